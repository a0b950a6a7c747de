/*
 * Loads content XML and turns its attributes into typed values. Load marks each element with its
 * origin as an annotation, and Error reads that back to build the exception that Expect, Read and
 * Convert throw. An element built in code therefore needs an origin, from Copy or TakeOriginOf,
 * before it reaches them. Numbers are parsed in the invariant culture, so a user's decimal comma
 * does not matter.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace LanternLane.Engine.Assets;

/// <summary>Reads content XML, so that every complaint about it can name the file and the line.</summary>
internal static class Markup
{
    public static XElement Load(string file, string resourcePath)
    {
        // Complaints name the resource path with this ending, not the file that was opened.
        string source = resourcePath + ".xml";
        try
        {
            XElement root = XElement.Load(file, LoadOptions.SetLineInfo);
            // The line is stored apart from the XML's own line information because a new XElement
            // made from this one would not inherit it.
            foreach (XElement element in root.DescendantsAndSelf()) element.AddAnnotation(new Origin(source, ((IXmlLineInfo)element).LineNumber));
            return root;
        }
        catch (XmlException error)
        {
            throw new ContentException(error.LineNumber, error.Message) { File = source };
        }
    }

    /// <summary>A deep copy that still knows where it was written.</summary>
    public static XElement Copy(this XElement element)
    {
        // The constructor clones attributes that already belong to an element, so the source stays
        // whole. Text between the elements is not copied.
        var copy = new XElement(element.Name, element.Attributes(), element.Elements().Select(Copy));
        copy.TakeOriginOf(element);
        return copy;
    }

    public static void TakeOriginOf(this XElement element, XElement other)
    {
        // Annotation answers the first match, so an old origin left in place would hide the new
        // one.
        element.RemoveAnnotations<Origin>();
        element.AddAnnotation(other.Annotation<Origin>()!);
    }

    public static ContentException Error(this XElement element, string message)
    {
        Origin origin = element.Annotation<Origin>()!;
        return new ContentException(origin.Line, message) { File = origin.File };
    }

    /// <summary>
    /// Checks only for a wrong tag and for attributes not listed. A missing attribute is reported
    /// by the Read that needs it.
    /// </summary>
    public static void Expect(this XElement element, string tag, params string[] attributes)
    {
        if (element.Name != tag) throw element.Error($"Expected <{tag}>, not <{element.Name}>.");
        if (element.Attributes().FirstOrDefault(attribute => !attributes.Contains(attribute.Name.LocalName)) is { } stray)
        {
            throw element.Error($"<{tag}> has no attribute \"{stray.Name}\"; it takes {string.Join(", ", attributes)}.");
        }
    }

    public static T Read<T>(this XElement element, string attribute) =>
        (T)element.Convert(element.Attribute(attribute)?.Value ?? throw element.Error($"<{element.Name}> needs \"{attribute}\"."), typeof(T));

    /// <summary>
    /// The fallback covers only an absent attribute; a malformed value still throws.
    /// </summary>
    public static T Read<T>(this XElement element, string attribute, T fallback) =>
        element.Attribute(attribute) is null ? fallback : element.Read<T>(attribute);

    /// <summary>
    /// Empty entries vanish, so "a, ,b" gives two items and an empty text gives none.
    /// </summary>
    public static string[] SplitList(string text) => text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>A plain value from its text. One number stands for all the numbers of a vector or of edges.</summary>
    public static object Convert(this XElement element, string text, Type type)
    {
        try
        {
            if (type == typeof(string)) return text.Replace("\\n", "\n");
            if (type == typeof(string[])) return SplitList(text);
            if (type == typeof(Color)) return Color.Parse(text);
            // The var pattern matches whatever Numbers returns and only names the array; a wrong
            // count has already thrown inside Numbers.
            if (type == typeof(Vector2) && Numbers(text, 2) is var v) return new Vector2(v[0], v[1]);
            if (type == typeof(Edges) && Numbers(text, 4) is var e) return new Edges(e[0], e[1], e[2], e[3]);
            if (type == typeof(Rect) && Numbers(text, 4) is var r) return new Rect(r[0], r[1], r[2], r[3]);
            if (type.IsEnum) return Enum.Parse(type, text, ignoreCase: true);
            // ChangeType cannot convert to a nullable type, so "float?" is converted as float.
            return System.Convert.ChangeType(text, Nullable.GetUnderlyingType(type) ?? type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException or InvalidCastException)
        {
            // Parsing failures become content errors here, with the allowed names listed for an
            // enum.
            string expected = type.IsEnum ? "one of " + string.Join(", ", Enum.GetNames(type)) : "a valid " + type.Name;
            throw element.Error($"\"{text}\" is not {expected}.");
        }
    }

    /// <summary>
    /// For a count of 2, "3" gives 3 and 3, and "1 2" is taken as written. "1 2 3" or an empty text
    /// throws the FormatException that Convert reports with the element's line.
    /// </summary>
    private static float[] Numbers(string text, int count)
    {
        float[] numbers = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(part => float.Parse(part, NumberStyles.Float, CultureInfo.InvariantCulture))];
        return numbers.Length == 1 ? [.. Enumerable.Repeat(numbers[0], count)] : numbers.Length == count ? numbers : throw new FormatException();
    }

    private sealed record Origin(string File, int Line);
}
