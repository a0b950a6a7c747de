/*
 * Checks an SVG on construction and turns it into serialised Skia drawing commands. The
 * constructor reads size, pivot and slice from the root, then refuses elements, references and
 * values that would not draw properly, naming the line. Record gives the bytes and ToPicture wraps
 * them with the measurements. The bytes may come from this file, from a changed copy of its root,
 * or from another drawing of the same size.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace LanternLane.Tools.Building;

/// <summary>An SVG file, checked and ready to be recorded as drawing commands, which the game plays back without an SVG reader.</summary>
internal sealed partial class SvgSource
{
    private static readonly string[] Unsupported = ["text", "image", "style", "script", "foreignObject"];

    public SvgSource(string text)
    {
        Root = MarkupStep.Parse(text);
        Size = new Vector2(Numbers(Root, "width", 1)[0], Numbers(Root, "height", 1)[0]);
        if (Root.Name.LocalName != "svg" || Size.X <= 0 || Size.Y <= 0) throw Error(Root, "The root must be <svg> with a width and a height above 0.");
        // PointOf turns y round with Size.Y, so Size must be set before this. Without data-pivot
        // the pivot is the centre.
        Pivot = Root.Attribute("data-pivot") is null ? Size / 2 : PointOf(Root, "data-pivot");
        if (Root.Attribute("data-slice") is not null && Numbers(Root, "data-slice", 4) is var slice) Slice = new Edges(slice[0], slice[1], slice[2], slice[3]);

        HashSet<string> ids = [.. Root.DescendantsAndSelf().Attributes("id").Select(id => id.Value)];
        foreach (XElement element in Root.Descendants())
        {
            if (Unsupported.Contains(element.Name.LocalName)) throw Error(element, $"<{element.Name.LocalName}> is not supported; draw it with paths.");
            foreach (XAttribute attribute in element.Attributes())
            {
                // A reference is an href under any namespace prefix, or a value that begins with
                // url(#...). An href to something outside the file is refused as well, since no id
                // equals it.
                string? id = attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#') : UrlReference().Match(attribute.Value) is { Success: true } url ? url.Groups[1].Value : null;
                if (id is not null && !ids.Contains(id)) throw Error(element, $"Nothing in this file has the id \"{id}\".");
                if (IsMalformed(attribute)) throw Error(element, $"The value of \"{attribute.Name}\" cannot be read.");
            }
        }
    }

    public XElement Root { get; }

    public Vector2 Size { get; }

    /// <summary>From the lower left.</summary>
    public Vector2 Pivot { get; }

    public Edges Slice { get; }

    /// <summary>
    /// The line number is there because MarkupStep.Parse loads with SetLineInfo; without that it
    /// would be 0.
    /// </summary>
    public static ContentException Error(XElement element, string message) => new(((IXmlLineInfo)element).LineNumber, message);

    public static byte[] Record(Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new SKRect(0, 0, size.X, size.Y)));
        using SKPicture picture = recorder.EndRecording();
        using SKData data = picture.Serialize();
        return data.ToArray();
    }

    /// <summary>A point written from the top left, as a point from the lower left.</summary>
    public Vector2 PointOf(XElement element, string attribute) => Numbers(element, attribute, 2) is var point ? new Vector2(point[0], Size.Y - point[1]) : default;

    /// <summary>Records the file, or a changed copy of its root.</summary>
    public byte[] Record(XElement? changed = null)
    {
        using var svg = new SKSvg();
        // The error points at Root even for a changed copy, because an element made in code has no
        // line number. The picture belongs to svg, so it is replayed into bytes before svg is
        // disposed.
        SKPicture picture = svg.FromSvg((changed ?? Root).ToString(SaveOptions.DisableFormatting)) ?? throw Error(Root, "This SVG cannot be drawn.");
        return Record(Size, canvas => canvas.DrawPicture(picture));
    }

    public Picture ToPicture(byte[] recording) => new("", new Rect(Vector2.Zero, Size), Pivot, Slice, recording);

    // The SVG reader passes over these without a word, and the shape is then missing or black.
    private static bool IsMalformed(XAttribute attribute)
    {
        if (attribute.Name == "d")
        {
            using SKPath? path = SKPath.ParseSvgPathData(attribute.Value.Trim());
            return path is null;
        }
        // Only colours written with # are tried: "#12g" is refused, while "red", "none" and
        // url(#...) pass this test.
        return attribute.Name.LocalName is "fill" or "stroke" or "stop-color" && attribute.Value.StartsWith('#') && !SKColor.TryParse(attribute.Value, out _);
    }

    private static float[] Numbers(XElement element, string attribute, int count)
    {
        string[] parts = element.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        // The attribute must hold exactly count finite numbers parted by spaces. "0 12.5" passes
        // for two; "100px", "NaN" and a missing attribute fail. The invariant culture keeps the
        // decimal point the same on every machine.
        return parts.Length == count && parts.All(part => float.TryParse(part, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number))
            ? [.. parts.Select(part => float.Parse(part, CultureInfo.InvariantCulture))]
            : throw Error(element, $"\"{attribute}\" must be {count} plain number(s).");
    }

    [GeneratedRegex(@"^url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
