/*
 * Writes out a template by walking its tree: Expand applies styles, keeps nodes, components and
 * list items, and replaces any other tag by the template it stands for. Open supplies that
 * template's root, with parameters filled in, and Expand then runs on the result, because the root
 * may have styles or be an include itself.
 */
using System.Xml.Linq;

namespace LanternLane.Engine.Assets;

/// <summary>Turns a template's XML into one tree with every include and style written out.</summary>
internal sealed class TemplateExpander(ContentLibrary library, ComponentCatalog catalog, StyleSheet styles)
{
    private const string KitFolder = "UI/Kit/";
    private const int DeepestInclude = 16;

    /// <summary>
    /// Holds the roots as loaded. Open changes only copies, so each include starts from the
    /// unfilled source.
    /// </summary>
    private readonly Dictionary<string, XElement> _sources = new(StringComparer.OrdinalIgnoreCase);

    public XElement Expand(string path) => Expand(Open(path, include: null), 0);

    private XElement Expand(XElement element, int depth)
    {
        // Styles come before the include is opened, so that attributes from a style can also set
        // parameters.
        styles.Apply(element);
        string tag = element.Name.LocalName;
        if (tag == "Node" || char.IsLower(tag[0]) || catalog.Find(tag) is not null)
        {
            List<XElement> children = [.. element.Elements()];
            element.RemoveNodes();
            foreach (XElement child in children) element.Add(Expand(child, depth));
            return element;
        }
        string path = tag == "Include" ? element.Read<string>("template") : KitFolder + tag;
        if (!library.Exists(path, typeof(Template)))
        {
            throw element.Error(tag == "Include" ? $"There is no template \"{path}\"." : $"<{tag}> is neither a component nor a template in {KitFolder}.");
        }
        // Depth grows with nested includes, not with nested elements. The outermost tree has depth
        // 0, so the include that is met at depth 17 throws.
        if (depth > DeepestInclude) throw element.Error($"\"{path}\" includes itself.");
        return Expand(Open(path, element), depth + 1);
    }

    /// <summary>A copy of a template's root with its parameters filled in, and the include's other attributes and children put on it.</summary>
    private XElement Open(string path, XElement? include)
    {
        if (!_sources.TryGetValue(path, out XElement? source)) _sources[path] = source = Markup.Load(library.FileOf(path, typeof(Template))!, path);
        XElement root = source.Copy();
        Dictionary<string, string> parameters = root.Elements("Param").Attributes().ToDictionary(given => given.Name.LocalName, given => given.Value);
        root.Elements("Param").Remove();

        List<XAttribute> overrides = [];
        foreach (XAttribute given in include?.Attributes().Where(given => given.Name != "template") ?? [])
        {
            if (parameters.ContainsKey(given.Name.LocalName)) parameters[given.Name.LocalName] = given.Value;
            else overrides.Add(given);
        }
        // With parameters a=2 and b=5, "$(a) of $(b)" becomes "2 of 5". This runs before the
        // include's own attributes and children are put on, so they are not searched.
        foreach (XAttribute attribute in root.DescendantsAndSelf().Attributes().Where(attribute => attribute.Value.Contains("$(")))
        {
            foreach ((string name, string value) in parameters) attribute.Value = attribute.Value.Replace($"$({name})", value);
        }
        // "UI/Kit/Button" gives "Button", and a path without a slash gives the whole path. A name
        // on the include replaces it below.
        if (root.Attribute("name") is null) root.SetAttributeValue("name", path[(path.LastIndexOf('/') + 1)..]);
        if (include is null) return root;

        foreach (XAttribute given in overrides) root.SetAttributeValue(given.Name, given.Value);
        root.Add(include.Elements().Select(Markup.Copy).ToList());
        root.TakeOriginOf(include);
        return root;
    }
}
