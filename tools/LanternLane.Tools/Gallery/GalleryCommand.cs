using System.Text.Json.Nodes;
using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Gallery;

/// <summary><c>./dev gallery DIR [WORD…]</c>: every template in both languages and contact sheets of the art, or those whose names hold a word.</summary>
public static class GalleryCommand
{
    private static readonly Vector2 PanelRoom = new(560, 400);

    public static int Run(string folder, string[] words)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (Storage.IsFileFailure(error))
        {
            throw new UsageException($"the gallery cannot be written to {folder}: {error.Message}");
        }
        using var data = new TemporaryFolder();
        using var driver = new GameDriver(new DriverOptions(data.Path), boot: false);
        var studio = new Studio(driver, folder, words);
        Dictionary<string, string> english = ReadTranslations();
        IConfigTable[] tables = ReadTables();
        foreach (Template template in Content.LoadAll<Template>("").Where(template => !template.Path.StartsWith("treasure/")))
        {
            string name = "templates/" + template.Path.Replace('/', '-');
            if (!template.Path.StartsWith("UI/")) studio.Shoot(name, _ => ShowOnFloor(template));
            else
            {
                studio.Shoot(name + ".zh", canvas => ShowOnCanvas(template, canvas, [], tables));
                studio.Shoot(name + ".en", canvas => ShowOnCanvas(template, canvas, english, tables));
            }
        }
        studio.Shoot("route-map", canvas => Content.Load<Template>("UI/map/RouteMap")!.Instantiate(canvas).GetInChildren<MapConfigTree>()!.FirstBuild());
        new ContactSheets(studio).ShootAll();

        string[] errors = [.. driver.TakeLog().Errors.Distinct()];
        foreach (string error in errors) Console.Error.WriteLine(error);
        Console.WriteLine($"{studio.Count} pictures in {folder}");
        return errors.Length == 0 ? 0 : 1;
    }

    private static Dictionary<string, string> ReadTranslations() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.ContentSources, "config", "localization.json")))!.AsArray()
            .DistinctBy(row => TextOf(row, "src_string"))
            .ToDictionary(row => TextOf(row, "src_string"), row => TextOf(row, "text"));

    /// <summary>Fresh copies of the tables, from which the pages take their figures.</summary>
    private static IConfigTable[] ReadTables() =>
    [
        .. ConfigTables.All.Select(shipped =>
        {
            var table = (IConfigTable)Activator.CreateInstance(shipped.GetType())!;
            table.TryLoad(File.ReadAllText(Path.Combine(Repository.ContentSources, table.path)), out _);
            return table;
        }),
    ];

    private static string TextOf(JsonNode? row, string field) => ((string)row![field]!).Replace("\\n", "\n");

    /// <summary>A template's looks without its game logic, which would ask for data.</summary>
    private static Node Dummy(Template template, Node? parent) =>
        template.Instantiate(parent, type => type.Assembly == typeof(Node).Assembly && type != typeof(CameraRig) || type.IsAssignableTo(typeof(Graphic)));

    private static void ShowOnCanvas(Template template, Node canvas, Dictionary<string, string> translations, IEnumerable<IConfigTable> tables)
    {
        Node node = Dummy(template, canvas);
        node.Active = true;

        // A kit piece that keeps to an edge of its panel, as the ribbon and the close button do, is shown in a panel's room.
        if (template.Path.StartsWith("UI/Kit/", StringComparison.OrdinalIgnoreCase) && node.AnchorMin == node.AnchorMax && node.AnchorMin != new Vector2(0.5f))
            node.SetParent(new Node("Room", canvas) { Size = PanelRoom });
        foreach (Label label in node.GetAllInChildren<Label>(includeInactive: true))
            label.Text = TableFigures.Fill(translations.GetValueOrDefault(label.Text, label.Text), tables);

        // The game swaps localised pictures when a panel starts; here the shot shows what that start would show.
        string language = translations.Count == 0 ? LanguageEnum.Chinese : LanguageEnum.English;
        foreach (Image image in node.GetAllInChildren<Image>(includeInactive: true)) ImageLocalizeSwitcher.ShowIn(image, language);
    }

    private static void ShowOnFloor(Template template)
    {
        Stage.Find<Shade>()!.Enabled = false;
        Node node = Dummy(template, null);
        foreach (SortingGroup group in node.GetAllInChildren<SortingGroup>()) group.Order = (int)(-100 * group.Node.WorldPosition.Y);
        Rect view = node.GetAllInChildren<Sprite>().Aggregate(new Rect(-2, -1, 4, 4), (all, sprite) => all.Union(sprite.WorldBounds));
        new Node("Camera") { Position = view.Center }.Add<Camera>().HalfHeight = Math.Max(view.Height, view.Width * Screen.Height / Screen.Width) / 2;
    }
}
