namespace LanternLane.Engine.Assets;

/// <summary>A tree of nodes written as XML, of which any number of copies can be made. Scenes are templates too.</summary>
public sealed class Template : Asset
{
    private readonly TemplateCompiler _compiler;

    internal Template(string path, TemplateCompiler compiler) : base(path) => _compiler = compiler;

    /// <summary>The size that the template gives its root.</summary>
    public Vector2 RootSize => Blueprint.Nodes[0].Placement.SizeDelta;

    internal Blueprint Blueprint => field ??= _compiler.Compile(Path);

    /// <summary>Makes a copy, named after the template. All its fields are filled before any creation callback runs.</summary>
    public Node Instantiate(Node? parent = null) => Instantiate(parent, static _ => true);

    /// <summary>Makes a copy and answers the component of that type on its root.</summary>
    public T Instantiate<T>(Node? parent = null) where T : class =>
        Instantiate(parent).Get<T>() ?? throw new InvalidOperationException($"The root of {Path} has no {typeof(T).Name}.");

    internal Node Instantiate(Node? parent, Predicate<Type> wantsComponent)
    {
        List<NodePlan> plans = Blueprint.Nodes;
        var nodes = new Node[plans.Count];
        for (int i = 0; i < nodes.Length; i++)
        {
            nodes[i] = i == 0 ? new Node(Name, parent) { Template = this } : new Node(plans[i].Name, nodes[plans[i].Parent!.Index]);
            nodes[i].BoundField = plans[i].BoundField;
            plans[i].Placement.ApplyTo(nodes[i]);
        }
        List<ComponentPlan> wanted = Blueprint.Components.FindAll(plan => wantsComponent(plan.Type));
        Component[] components = [.. wanted.Select(plan => nodes[plan.Node.Index].Attach(plan.Type))];
        for (int i = 0; i < components.Length; i++)
        {
            foreach (Assignment assignment in wanted[i].Assignments) assignment.Slot.Set(components[i], assignment.Value(nodes));
        }
        foreach (Component component in components) component.Create();
        return nodes[0];
    }
}
