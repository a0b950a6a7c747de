/*
 * Checks that what templates, skeletons and game code refer to exists, and that the font and the
 * localised pictures are complete. The rules are independent, and ContentCheck creates each
 * through its parameterless constructor. Some ask the loaded content through Content and
 * content.Blueprints; CodeAssetsRule and GlyphRule read text through ContentSource.Read, so only
 * those two see its Replacements. Results are produced lazily and must be enumerated before the
 * ContentSource is disposed, as ContentCheck.FindProblems does by collecting them into a list.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace LanternLane.Tools.Checks;

/// <summary>Every picture, clip file, sound and template that a template names exists.</summary>
internal sealed class TemplateAssetsRule : IContentRule
{
    /// <summary>
    /// Error builds an exception that is returned as a Problem and not thrown, so one run lists
    /// every missing asset. The type is part of the question: a path must exist as the kind of
    /// asset that the template asks for.
    /// </summary>
    public IEnumerable<Problem> Check(ContentSource content) => content.Blueprints
        .SelectMany(blueprint => blueprint.Assets)
        .Where(asset => !Content.Exists(asset.Path, asset.Type))
        .Select(asset => Problem.From(asset.Source.Error($"There is no {asset.Type.Name} \"{asset.Path}\".")));
}

/// <summary>A clip player's own clip exists, and so does every node that it moves.</summary>
internal sealed class ClipRule : IContentRule
{
    public IEnumerable<Problem> Check(ContentSource content)
    {
        foreach (ComponentPlan player in content.Blueprints.SelectMany(blueprint => blueprint.Components).Where(component => component.Type == typeof(ClipPlayer)))
        {
            (string path, string name) = (player.Source.Read("clips", ""), player.Source.Read("autoPlay", ""));
            // A player without an autoPlay name has no clip of its own to check. A missing clip
            // file is skipped too, as TemplateAssetsRule covers the files that templates name, and
            // the lookup below needs a loaded set.
            if (name.Length == 0 || !Content.Exists(path, typeof(ClipSet))) continue;
            if (Content.Load<ClipSet>(path)!.Find(name) is not { } clip)
            {
                yield return Problem.From(player.Source.Error($"\"{path}\" has no clip \"{name}\"."));
            }
            else if (Array.Find(clip.Tracks, track => track.Node.Length > 0 && player.Node.Search(track.Node) is null) is { } track)
            {
                // Only the first track with a lost node is reported for a player, so a clip with
                // three of them may take three runs to clear. Tracks with an empty node name are
                // not searched for.
                yield return Problem.From(player.Source.Error($"The clip \"{name}\" moves \"{track.Node}\", which is not below this node."));
            }
        }
    }
}

/// <summary>Every figure can stand and walk.</summary>
internal sealed class FigureRule : IContentRule
{
    public IEnumerable<Problem> Check(ContentSource content) =>
        from skeleton in Content.LoadAll<Skeleton>("")
        from name in (string[])["idle", "walk"]
        where skeleton.Clips?.Find(name) is null
        select new Problem($"content/{skeleton.Path}.svg", 1, $"data-clips must name a clip file that has \"{name}\".");
}

/// <summary>Every resource path and effect name written out in the game's code exists.</summary>
internal sealed partial class CodeAssetsRule : IContentRule
{
    /// <summary>
    /// The quotes are trimmed from the match and effect names get their folder: "sfx_bell" is
    /// looked up as sfx/sfx_bell, while "UI/Shop/bag" is looked up unchanged. Index counts from 0
    /// and editors from 1, hence the + 1.
    /// </summary>
    public IEnumerable<Problem> Check(ContentSource content) =>
        from file in content.Files("src/LanternLane.Game", "*.cs")
        from line in content.Read(file).Split('\n').Index()
        from match in Literal().Matches(line.Item)
        let path = (match.Groups["effect"].Success ? "sfx/" : "") + match.Value.Trim('"')
        where !Content.Exists(path)
        select new Problem(file, line.Index + 1, $"There is no asset \"{path}\".");

    /// <summary>
    /// The closing quote must follow a word character, so a bare prefix such as "UI/" or an
    /// interpolated "UI/{name}" is not taken for a path.
    /// </summary>
    [GeneratedRegex("""
        "(?:(?:UI|Guest|Scene)/[\w/]*\w|(?<effect>sfx_\w+))"
        """)]
    private static partial Regex Literal();
}

/// <summary>The font has every character that a table or a template shows.</summary>
internal sealed class GlyphRule : IContentRule
{
    /// <summary>
    /// Walks runes and not chars, so that a character stored as a surrogate pair is looked up once
    /// by its full code point. Repeats on one line give equal records, which FindProblems reduces
    /// to one.
    /// </summary>
    public IEnumerable<Problem> Check(ContentSource content) =>
        from file in content.Files("content", "*.json").Concat(content.Files("content", "*.xml"))
        from line in content.Read(file).Split('\n').Index()
        from letter in line.Item.EnumerateRunes()
        where !letter.IsAscii && !Fonts.HasGlyph(letter.Value)
        select new Problem(file, line.Index + 1, $"The font has no \"{letter}\" (U+{letter.Value:X4}); use another character.");
}

/// <summary>
/// A localised picture comes as a pair: the English one, which templates and code name and which every other
/// language falls back on, and its simplified Chinese sibling of the same size. A template that shows one swaps it.
/// </summary>
internal sealed class LocalizedPictureRule : IContentRule
{
    public IEnumerable<Problem> Check(ContentSource content)
    {
        foreach (Picture chinese in Content.LoadAll<Picture>("").Where(picture => picture.Path.EndsWith(ImageLocalizeSwitcher.ChineseSuffix, StringComparison.OrdinalIgnoreCase)))
        {
            string path = ImageLocalizeSwitcher.EnglishPath(chinese.Path);
            // Sizes can be compared only once the sibling has loaded, so a picture gets at most
            // one of these two problems.
            if (Content.Load<Picture>(path) is not { } english)
                yield return new Problem($"content/{chinese.Path}.svg", 1, $"A Chinese picture needs its English sibling \"{path}\", which is what the other languages show.");
            else if (english.Size != chinese.Size)
                yield return new Problem($"content/{chinese.Path}.svg", 1, $"It is {chinese.Size.X} x {chinese.Size.Y}, and its English sibling \"{path}\" {english.Size.X} x {english.Size.Y}; a swap must not change the size.");
        }

        foreach (Blueprint blueprint in content.Blueprints)
        {
            foreach ((string path, Type type, XElement source) in blueprint.Assets.Where(asset => asset.Type == typeof(Picture) && IsLocalized(asset.Path)))
            {
                // The asset and the component are matched by being the same XML element, which
                // limits the check to pictures named on an Image or a type derived from it. The
                // switcher must sit on that image's own node.
                if (blueprint.Components.Find(component => component.Source == source && component.Type.IsAssignableTo(typeof(Image))) is { } image &&
                    !image.Node.ComponentTypes.Contains(typeof(ImageLocalizeSwitcher)))
                {
                    yield return Problem.From(source.Error($"\"{path}\" has a Chinese sibling; give this image an <ImageLocalizeSwitcher /> so that it shows the player's language."));
                }
            }
        }
    }

    /// <summary>
    /// Goes to the English path before adding the suffix, so that a path already naming the Chinese
    /// picture does not get the suffix twice.
    /// </summary>
    private static bool IsLocalized(string path) =>
        Content.Exists(ImageLocalizeSwitcher.EnglishPath(path) + ImageLocalizeSwitcher.ChineseSuffix, typeof(Picture));
}
