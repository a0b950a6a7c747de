/*
 * Compiles a template in two passes over its expanded XML. AddNode first lists every node and
 * component in the blueprint; Assign then turns each component's attributes and child items into
 * assignments, which can therefore refer to nodes that come later in the file. A value is kept as
 * a function of a copy's node array, so that one blueprint serves any number of copies. Compile
 * holds one lock throughout, because the style sheet and the expander, with its cache of sources,
 * are created on first use and shared.
 */
using System.Collections;
using System.Xml.Linq;

namespace LanternLane.Engine.Assets;

/// <summary>
/// Checks a template and resolves it into a <see cref="Blueprint"/>. An element with a name is a node, which carries the
/// component that its tag names; an element without one is a further component of the node around it.
/// </summary>
internal sealed class TemplateCompiler(ContentLibrary library, ComponentCatalog catalog, string styleFile)
{
    private readonly Lock _lock = new();

    private StyleSheet Styles => field ??= new StyleSheet(styleFile);

    private TemplateExpander Expander => field ??= new TemplateExpander(library, catalog, Styles);

    /// <summary>Any thread may compile.</summary>
    public Blueprint Compile(string path)
    {
        lock (_lock)
        {
            var blueprint = new Blueprint();
            AddNode(blueprint, Expander.Expand(path), null);
            // This must wait until AddNode has finished, since names are looked up in the plan
            // tree and Reference checks the component types listed on each target.
            foreach (ComponentPlan component in blueprint.Components) component.Assignments.AddRange(Assign(component.Type, component.Source, component.Node, blueprint));
            return blueprint;
        }
    }

    private static bool IsNode(XElement element) => element.Attribute("name") is not null;

    /// <summary>A child in lower case is an item of the list of that name.</summary>
    private static bool IsItem(XElement element) => char.IsLower(element.Name.LocalName[0]);

    private static ContentException NoComponent(XElement item) =>
        item.Error($"<{item.Name}> is not a component; a tag in lower case is an item of a component's list.");

    /// <summary>
    /// For example, int[] and List&lt;int&gt; both answer int; any other type answers null, which
    /// callers take to mean that it is not a list.
    /// </summary>
    private static Type? ItemTypeOf(Type type) =>
        type.IsArray ? type.GetElementType() : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

    /// <summary>
    /// Builds a new collection on each call, so that copies of a template do not share one. A List
    /// is made from the array through its constructor.
    /// </summary>
    private static Func<Node[], object?> ListOf(Type type, List<Func<Node[], object?>> items) => nodes =>
    {
        var array = Array.CreateInstance(ItemTypeOf(type)!, items.Count);
        for (int i = 0; i < items.Count; i++) array.SetValue(items[i](nodes), i);
        return type.IsArray ? array : Activator.CreateInstance(type, array);
    };

    /// <summary>
    /// The target is checked now, so a wrong reference fails at compile time, but the component is
    /// fetched only from the finished nodes of a copy.
    /// </summary>
    private static Func<Node[], object?> Reference(NodePlan target, Type type, XElement element)
    {
        if (type == typeof(Node)) return nodes => nodes[target.Index];
        if (!target.ComponentTypes.Exists(type.IsAssignableFrom)) throw element.Error($"The node \"{target.Name}\" has no {type.Name}.");
        return nodes => nodes[target.Index].Get(type);
    }

    private void AddNode(Blueprint blueprint, XElement element, NodePlan? parent)
    {
        // The index is the count before the node is added, so it equals the node's place in the
        // list. Parents come before their children, which Template.Instantiate needs in order to
        // find the parent already made.
        var node = new NodePlan(blueprint.Nodes.Count, element.Read<string>("name"), parent, Placement.Read(element));
        blueprint.Nodes.Add(node);
        parent?.Children.Add(node);
        if (element.Name == "Node") element.Expect("Node", Placement.Attributes);
        else AddComponent(blueprint, element, node);
        // A plain Node has no component whose list could take the item.
        if (element.Name == "Node" && element.Elements().FirstOrDefault(IsItem) is { } stray) throw NoComponent(stray);

        foreach (XElement child in element.Elements().Where(child => !IsNode(child) && !IsItem(child)))
        {
            // A nameless child may hold only list items. If it held nodes or components it would
            // have to be a node itself, and so need a name.
            if (child.Name == "Node" || child.Elements().Any(inner => !IsItem(inner))) throw child.Error($"<{child.Name}> needs a name to be a node.");
            AddComponent(blueprint, child, node);
        }
        // Child nodes come last, so a node's components stand before those of its descendants in
        // the blueprint, and are attached and created in that order.
        foreach (XElement child in element.Elements().Where(child => IsNode(child) && !IsItem(child))) AddNode(blueprint, child, node);
    }

    private void AddComponent(Blueprint blueprint, XElement element, NodePlan node)
    {
        Type type = catalog.Find(element.Name.LocalName) ?? throw NoComponent(element);
        node.ComponentTypes.Add(type);
        blueprint.Components.Add(new ComponentPlan(type, node, element));
    }

    /// <summary>
    /// Fills slots in three steps: attributes, then lists of child items, then whatever is left, by
    /// node name. It serves list items as well as components, through ObjectOf.
    /// </summary>
    private List<Assignment> Assign(Type type, XElement element, NodePlan node, Blueprint blueprint)
    {
        Dictionary<string, Slot> slots = catalog.SlotsOf(type);
        Slot SlotNamed(XName name) => slots.GetValueOrDefault(name.LocalName) ?? throw element.Error($"{type.Name} has no field \"{name}\".");

        List<Assignment> assignments = [];
        bool isGameType = type.Assembly != typeof(Node).Assembly;
        foreach (XAttribute attribute in element.Attributes())
        {
            // Placement has already read these from a node's element. On a nameless component or
            // an item the same names mean fields.
            if (IsNode(element) && !IsItem(element) && Placement.Attributes.Contains(attribute.Name.LocalName)) continue;
            Slot slot = SlotNamed(attribute.Name);
            // An empty value counts as not given, so the slot can still be bound by name below, or
            // be reported if it is required. Only a string takes the empty text itself.
            if (attribute.Value.Length == 0 && slot.Type != typeof(string)) continue;
            assignments.Add(new Assignment(slot, ValueOf(attribute.Value, slot.Type, element, node, blueprint)));
            // The first field to refer to a node gives it its BoundField, and later ones leave
            // that alone.
            if (isGameType && ComponentCatalog.IsReference(slot.Type)) (attribute.Value == "." && node.Parent is null ? node : node.Nearest(attribute.Value))?.BoundField ??= slot.Name;
        }
        // Items with the same tag form one list, in the order in which they are written.
        foreach (var items in element.Elements().Where(IsItem).GroupBy(item => SlotNamed(item.Name)))
        {
            Type itemType = ItemTypeOf(items.Key.Type) ?? throw element.Error($"\"{items.Key.Name}\" is not a list.");
            assignments.Add(new Assignment(items.Key, ListOf(items.Key.Type, [.. items.Select(item => ObjectOf(itemType, item, node, blueprint))])));
        }
        foreach (Slot slot in slots.Values.Where(slot => !assignments.Exists(assignment => assignment.Slot == slot)))
        {
            if (slot.BindsByName && node.Search(slot.Name) is { } target) assignments.Add(new Assignment(slot, Reference(target, slot.Type, element)));
            else if (slot.Required) throw element.Error($"{type.Name}.{slot.Name} is not bound: set it{(slot.BindsByName ? ", or name a node after it" : "")}.");
        }
        return assignments;
    }

    /// <summary>
    /// The assignments are resolved once, but each call creates a new object, so copies do not
    /// share their items. Items may hold lists of their own, since Assign comes back here for them.
    /// </summary>
    private Func<Node[], object?> ObjectOf(Type type, XElement element, NodePlan node, Blueprint blueprint)
    {
        List<Assignment> assignments = Assign(type, element, node, blueprint);
        return nodes =>
        {
            object item = Activator.CreateInstance(type)!;
            foreach (Assignment assignment in assignments) assignment.Slot.Set(item, assignment.Value(nodes));
            return item;
        };
    }

    private Func<Node[], object?> ValueOf(string text, Type type, XElement element, NodePlan node, Blueprint blueprint)
    {
        if (ComponentCatalog.IsReference(type))
        {
            return Reference(text == "." ? node : node.Nearest(text) ?? throw element.Error($"There is no node \"{text}\"."), type, element);
        }
        // The asset is noted in the blueprint now and loaded only when the value is asked for. The
        // function ignores the nodes, and Compositor.Foresee relies on that when it passes an
        // empty array.
        if (typeof(Asset).IsAssignableFrom(type))
        {
            blueprint.Assets.Add((text, type, element));
            return _ => Content.Load(text, type);
        }
        // Within a list, or as the value of a pair, "-" stands for null.
        Func<Node[], object?> Part(string part, Type partType) => part == "-" ? _ => null : ValueOf(part, partType, element, node, blueprint);
        if (ItemTypeOf(type) is { } itemType) return ListOf(type, [.. Markup.SplitList(text).Select(item => Part(item, itemType))]);
        if (type.GetInterface("IDictionary`2")?.GetGenericArguments() is [var keyType, var valueType])
        {
            // Keys are converted at compile time, while values wait for the nodes. If a key is
            // repeated, the last pair wins.
            var pairs = Markup.SplitList(text)
                .Select(pair => pair.Split('=') is [var key, var value] ? (Key: element.Convert(key, keyType), Value: Part(value, valueType)) : throw element.Error($"\"{pair}\" is not key=value."))
                .ToList();
            return nodes =>
            {
                var map = (IDictionary)Activator.CreateInstance(type)!;
                foreach (var pair in pairs) map[pair.Key] = pair.Value(nodes);
                return map;
            };
        }
        // Converted once, so bad text fails at compile time and all copies receive the same
        // object. A colour's name is looked up first; text that names none goes on unchanged.
        object constant = element.Convert(type == typeof(Color) ? Styles.ResolveColor(text) : text, type);
        return _ => constant;
    }
}
