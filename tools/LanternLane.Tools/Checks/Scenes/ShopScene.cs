/*
 * Instantiates a shop template for the scene rules and links each live component to the plan it
 * came from, so that a problem can name a line. SceneRule selects the templates under "Scene" that
 * hold a SceneSettings and gives each rule its own copy. Rules search it with All, read tables
 * with Rows and report with At.
 */
namespace LanternLane.Tools.Checks;

/// <summary>A fresh copy of a shop scene, whose components know where they were written.</summary>
internal sealed class ShopScene
{
    private readonly ContentSource _content;
    private readonly Dictionary<Component, ComponentPlan> _plans;

    public ShopScene(ContentSource content, Template template)
    {
        _content = content;
        // Must be set before the plans are paired, because All searches from the node of Settings.
        Settings = template.Instantiate<SceneSettings>();
        // Pairs by position: components in order of Id must match the order of the blueprint's
        // list, or problems would point to the wrong lines.
        _plans = All<Component>().OrderBy(component => component.Id).Zip(template.Blueprint.Components).ToDictionary();
    }

    public SceneSettings Settings { get; }

    public List<T> All<T>() where T : class => Settings.Node.GetAllInChildren<T>(includeInactive: true);

    public List<T> Rows<T>(string table) => Json.Parse<List<T>>(_content.Read($"content/config/{table}.json"));

    public Problem At(Component component, string message) => Problem.From(_plans[component].Source.Error(message));

    public Problem AtRoot(string message) => At(Settings, message);
}

/// <summary>Something that must hold of every shop scene.</summary>
internal abstract class SceneRule : IContentRule
{
    public IEnumerable<Problem> Check(ContentSource content) => Content.LoadAll<Template>("Scene")
        .Where(template => template.Blueprint.Components.Exists(component => component.Type == typeof(SceneSettings)))
        .SelectMany(template => Check(new ShopScene(content, template)));

    public abstract IEnumerable<Problem> Check(ShopScene scene);
}
