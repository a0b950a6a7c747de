/*
 * Converts the map between live sub-trees and JSON that holds, for each sub-tree, its template
 * path and the links of its exits. BuildDataRelation fills in the links, so it has to run after
 * the rows are linked and before ToSaveData. BuildByData goes the other way: it parses, checks,
 * instantiates and links the new rows, and only then gives up the current map.
 */
using System.Text.Json;

namespace LanternLane.Game.DevTools;

// The map's save form.
public sealed partial class MapConfigTree
{
    private const string TEMPLATE_FOLDER = "UI/map/template/";

    // Not the game's usual options: those refuse the nulls that stand for exits without links.
    private static readonly JsonSerializerOptions SaveFormat = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public sealed class MapFullTreeData
    {
        public List<List<MapTreeData>> treeDataList = [];
    }

    public sealed class MapTreeData
    {
        public string path = "";

        /// <summary>For each exit, the places in the next row of the sub-trees to which it leads.</summary>
        public List<int>?[]? nextTree;
    }

    public MapFullTreeData saveData { get; private set; } = new();

    public void BuildDataRelation()
    {
        foreach (var (step, row) in treeTotalList.Index())
        {
            // Roots that are null stay in the list, so an index in it equals the sub-tree's place
            // in the next row. The last row gets an empty list, which makes its exits null.
            var entries = treeTotalList.ElementAtOrDefault(step + 1)?.ConvertAll(tree => tree.nodeRoot) ?? [];
            foreach (var (tree, data) in row.Zip(saveData.treeDataList[step]))
            {
                // An exit that leads to the second and third sub-trees of the next row is stored
                // as [1, 2].
                data.nextTree = [.. tree.nodeEndList.Select(exit => PlacesOf(tree.TargetsOf(exit), entries))];
            }
        }
    }

    public string ToSaveData() => JsonSerializer.Serialize(saveData, SaveFormat);

    /// <summary>Replaces the map with a saved one.</summary>
    /// <exception cref="JsonException">The text is not a saved map; the current one stays.</exception>
    public void BuildByData(string json)
    {
        var data = JsonSerializer.Deserialize<MapFullTreeData>(json, SaveFormat) ?? throw new JsonException("The text holds no map.");
        var rows = LoadTreeByData(data.treeDataList);
        // The old rows go only after the new ones have loaded, so that a refused text leaves the
        // map as it was.
        DiscardRows(treeTotalList);
        (saveData, treeTotalList, rootTree) = (data, rows, null);
        AlignTree();
        AlignArrows();
    }

    private static List<int>? PlacesOf(IEnumerable<MapConfigNode> targets, List<MapConfigNode?> entries) =>
        targets.Select(target => entries.IndexOf(target)).Where(place => place >= 0).ToList() is { Count: > 0 } places ? places : null;

    private static bool IsSubTreeTemplate(string? path) =>
        path != null && path.StartsWith(TEMPLATE_FOLDER, StringComparison.OrdinalIgnoreCase) && Content.Exists(path, typeof(Template));

    private static void Link(MapConfigSubTree tree, MapTreeData data, List<MapConfigSubTree> nextRow)
    {
        foreach (var (exit, places) in tree.nodeEndList.Zip(data.nextTree ?? []))
        {
            // A place outside the next row, or a sub-tree without a root, yields null, which
            // OfType drops: the link is lost but loading goes on.
            exit.nodeChildren.AddRange((places ?? []).Select(place => nextRow.ElementAtOrDefault(place)?.nodeRoot).OfType<MapConfigNode>());
        }
    }

    private List<List<MapConfigSubTree>> LoadTreeByData(List<List<MapTreeData>> dataRows)
    {
        // Checks the whole map before the first sub-tree is instantiated, so that a refusal here
        // leaves no nodes to discard.
        foreach (var entry in dataRows.SelectMany(row => row ?? throw new JsonException("A row of the map is missing.")))
        {
            if (!IsSubTreeTemplate(entry?.path)) throw new JsonException($"There is no map template \"{entry?.path}\".");
        }
        var rows = dataRows.ConvertAll(row => row.ConvertAll(entry => NewSubTree(entry.path)));
        for (var step = 0; step < rows.Count - 1; step++)
        {
            foreach (var (tree, data) in rows[step].Zip(dataRows[step]))
            {
                // Fewer entries than exits, or none, pass and leave the remaining exits unlinked.
                // Three entries for two exits are refused, and the rows already instantiated are
                // taken out first.
                if (data.nextTree?.Length > tree.nodeEndList.Count)
                {
                    DiscardRows(rows);
                    throw new JsonException($"{data.path} has {tree.nodeEndList.Count} exits, but the map links {data.nextTree.Length}.");
                }
                Link(tree, data, rows[step + 1]);
            }
        }
        return rows;
    }
}
