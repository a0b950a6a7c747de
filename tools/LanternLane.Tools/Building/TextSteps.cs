/*
 * Builds the sources that are text: markup is filed by its root element, JSON tables are checked
 * and encoded, and scores are compiled to .wav files. MarkupStep.Parse also serves SvgSource, and
 * turns XML errors into a ContentException with a line.
 */
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;
using LanternLane.Tools.Sound;

namespace LanternLane.Tools.Building;

/// <summary>Files templates, clips and the style sheet under the extensions by which the engine tells them apart.</summary>
internal sealed class MarkupStep : IContentStep
{
    public static XElement Parse(string text)
    {
        try
        {
            return XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(error.LineNumber, error.Message);
        }
    }

    public bool Takes(string path) => path.EndsWith(".xml");

    /// <summary>
    /// Parsing checks the markup and finds its root; the text itself is written unchanged. A style
    /// sheet gets one fixed name wherever it lies, so there is room for just one.
    /// </summary>
    public IEnumerable<BuiltFile> Build(string path, string text) => [new BuiltFile(Parse(text).Name.LocalName switch
    {
        "Clips" => Path.ChangeExtension(path, ClipSet.Extension),
        "Styles" => StyleSheet.FileName,
        _ => path,
    }, text)];
}

internal sealed class TableStep(ZarnEncryptCenter codec) : IContentStep
{
    public bool Takes(string path) => path.StartsWith("config/") && path.EndsWith(".json");

    public IEnumerable<BuiltFile> Build(string path, string text)
    {
        try
        {
            // The parsed document is thrown away, since parsing serves only as a check.
            JsonDocument.Parse(text).Dispose();
        }
        catch (JsonException error)
        {
            // JsonException counts lines from zero, so 1 is added; an unknown line becomes 1.
            throw new ContentException((int)(error.LineNumber ?? 0) + 1, "This is not valid JSON.");
        }
        return [new BuiltFile(FrameSettings.ReplaceEncodePath(path) + ".txt", codec.Encode(text))];
    }
}

internal sealed class ScoreStep : IContentStep
{
    public bool Takes(string path) => path.EndsWith(".score");

    public IEnumerable<BuiltFile> Build(string path, string text) => [new BuiltFile(Path.ChangeExtension(path, ".wav"), ScoreCompiler.Compile(text))];
}
