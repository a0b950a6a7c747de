using System.Xml.Linq;

namespace LanternLane.Engine.Assets;

/// <summary>The named colours, and the named bundles of attributes that an element takes with <c>style="…"</c>.</summary>
internal sealed class StyleSheet
{
    public const string FileName = "styles.sheet";

    private readonly Dictionary<string, XElement> _styles = [];
    private readonly Dictionary<string, string> _colors = [];

    public StyleSheet(string file)
    {
        if (!File.Exists(file)) return;
        foreach (XElement entry in Markup.Load(file, "styles").Elements())
        {
            string name = entry.Read<string>("name");
            bool isNew = entry.Name == "Color" ? _colors.TryAdd(name, entry.Read<string>("value")) : _styles.TryAdd(name, entry);
            if (!isNew) throw entry.Error($"\"{name}\" is defined twice.");
        }
    }

    public string ResolveColor(string text) => _colors.GetValueOrDefault(text, text);

    /// <summary>Gives an element the attributes of its styles; its own win, and so do later styles.</summary>
    public void Apply(XElement element)
    {
        if (element.Attribute("style") is not { } names) return;
        names.Remove();
        foreach (string name in names.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Reverse())
        {
            if (!_styles.TryGetValue(name, out XElement? style)) throw element.Error($"There is no style \"{name}\" in styles.xml.");
            element.Add(style.Attributes().Where(attribute => attribute.Name != "name" && element.Attribute(attribute.Name) is null).ToList());
        }
    }
}
