/*
 * Builds the random map and lays out any map, random or loaded. FirstBuild creates the rows and
 * links each to the one before it, records the links in the save data, then places the sub-trees
 * and draws the arrows. Arrows are measured from node positions, so AlignArrows must follow
 * AlignTree. treeTotalList and saveData grow together in AddRow, and the saving code relies on
 * their rows and places matching.
 */
namespace LanternLane.Game.DevTools;

/// <summary>A random route map: rows of sub-trees from a start to an end, bottom to top, joined by arrows that never cross.</summary>
public sealed partial class MapConfigTree : Component
{
    public const int MAX_SUB_TREE_STEP_COUNT = 5;
    public const int MAX_SUB_TREE_COUNT = 5;
    public const int MIN_SUB_TREE_COUNT = 3;

    private static readonly string[] _randomTemplateStartPaths = ["UI/map/template/Template100000"];
    private static readonly string[] _randomTemplateEndPaths = ["UI/map/template/Template100002"];
    private static readonly string[] _randomTemplatePaths =
        ["UI/map/template/Template100001", "UI/map/template/Template100003", "UI/map/template/Template100004", "UI/map/template/Template100005"];

    public Node tfContainer = null!;
    public Picture? spArrow;
    public int seed = 1;

    /// <summary>
    /// The single start sub-tree after a random build, but null after a saved map is loaded.
    /// </summary>
    public MapConfigSubTree? rootTree { get; private set; }

    public List<Node> tfArrows { get; private set; } = [];

    public List<List<MapConfigSubTree>> treeTotalList { get; private set; } = [];

    /// <param name="seed">Has no effect: the map draws on the game's own luck.</param>
    public void FirstBuild(int seed = 0)
    {
        BuildTree();
        BuildDataRelation();
        AlignTree();
        AlignArrows();
    }

    public void ClearArrows() => tfArrows = MapConfigSubTree.Discard(tfArrows);

    private static void MatchTreeWithRandom(List<MapConfigSubTree> row, List<MapConfigSubTree> nextRow)
    {
        List<MapConfigNode> exits = [.. row.SelectMany(tree => tree.nodeEndList)];
        // Sub-trees without a root are left out, so the indexes drawn below count entries, not
        // places in the row; BuildDataRelation works out the places separately.
        List<MapConfigNode> entries = [.. nextRow.Select(tree => tree.nodeRoot).OfType<MapConfigNode>()];
        foreach (var (exit, targets) in exits.Zip(RouteLinks.Draw(exits.Count, entries.Count, RandomUtils.RandomIndex)))
        {
            exit.nodeChildren.AddRange(targets.Select(index => entries[index]));
        }
    }

    private static void DiscardRows(List<List<MapConfigSubTree>> rows) => MapConfigSubTree.Discard(rows.SelectMany(row => row).Select(tree => tree.Node));

    private MapConfigSubTree NewSubTree(string path) => ((Template)GameLoader.Instance.LoadObjectSync(path)!).Instantiate<MapConfigSubTree>(tfContainer);

    private void BuildTree()
    {
        DiscardRows(treeTotalList);
        (treeTotalList, saveData) = ([], new MapFullTreeData());
        AddRow(1, _randomTemplateStartPaths);
        rootTree = treeTotalList[0][0];
        // The start row is already there and the end row follows, so a limit of 5 gives three
        // middle rows, each of 3 + (0 to 2) sub-trees.
        while (treeTotalList.Count < MAX_SUB_TREE_STEP_COUNT - 1)
        {
            AddRow(MIN_SUB_TREE_COUNT + RandomUtils.RandomIndex(MAX_SUB_TREE_COUNT - MIN_SUB_TREE_COUNT + 1), _randomTemplatePaths);
        }
        AddRow(1, _randomTemplateEndPaths);
    }

    private void AddRow(int count, string[] choices)
    {
        // The list fixes each random choice once, so the path that is saved is also the one
        // instantiated.
        List<MapTreeData> entries = [.. Enumerable.Range(0, count).Select(_ => new MapTreeData { path = choices[RandomUtils.RandomIndex(choices.Length)] })];
        var row = entries.ConvertAll(entry => NewSubTree(entry.path));
        foreach (var tree in row) tree.step = treeTotalList.Count;
        // Must come before the row is added, while the last row in the list is still the previous
        // one.
        if (treeTotalList.Count > 0) MatchTreeWithRandom(treeTotalList[^1], row);
        treeTotalList.Add(row);
        saveData.treeDataList.Add(entries);
    }

    private void AlignTree()
    {
        var size = Vector2.Zero;
        foreach (var (step, row) in treeTotalList.Index())
        {
            var rowWidth = row.Sum(tree => tree.width);
            // Centres the row on zero: widths of 300 and 500 put the sub-trees at -400 and -100.
            var x = -rowWidth / 2;
            foreach (var (index, tree) in row.Index())
            {
                tree.Node.Name = $"step{step}_{index}";
                tree.Node.Position = new Vector2(x, size.Y);
                x += tree.width;
            }
            // DefaultIfEmpty gives an empty row, which a saved map may hold, a height of 0, where
            // Max alone would throw.
            size = new Vector2(Math.Max(size.X, rowWidth), size.Y + row.Select(tree => tree.height).DefaultIfEmpty().Max());
        }
        Node.Size = size;
        // The total height is known only now. Rows of heights 400 and 600 were placed at 0 and
        // 400, and move to -500 and -100.
        foreach (var tree in treeTotalList.SelectMany(row => row)) tree.Node.Position -= new Vector2(0, size.Y / 2);
    }

    private void AlignArrows()
    {
        ClearArrows();
        // TargetsOf leaves out links within a sub-tree, so arrows are drawn here only between
        // sub-trees.
        var links = from row in treeTotalList from tree in row from exit in tree.nodeEndList from target in tree.TargetsOf(exit) select (exit, target);
        foreach (var (exit, target) in links) MapConfigSubTree.NewArrow(exit, target, tfContainer, tfArrows, spArrow);
    }
}
