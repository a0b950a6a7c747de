/*
 * Turns SVG files into pictures and figures into skeletons. PictureStep records the whole drawing;
 * FigureStep makes a bone of each top-level element except defs, checks that the parents form no
 * loop, and adds the whole picture through PictureStep.FileOf. A bone refers to its parent by
 * index, so bones and parts must keep the same order.
 */
using System.Xml.Linq;

namespace LanternLane.Tools.Building;

internal sealed class PictureStep : IContentStep
{
    public static BuiltFile FileOf(string path, Picture picture) => BuiltFile.Binary(Path.ChangeExtension(path, Picture.Extension), picture.Write);

    public bool Takes(string path) => path.EndsWith(".svg");

    public IEnumerable<BuiltFile> Build(string path, string text)
    {
        var source = new SvgSource(text);
        return [FileOf(path, source.ToPicture(source.Record()))];
    }
}

/// <summary>Cuts a figure into its top-level groups, each cropped to its paint. The whole is also kept as a picture.</summary>
internal sealed class FigureStep : IContentStep
{
    private static readonly Vector2 Margin = new(3);

    /// <summary>
    /// The folder needs another above it: "a/figures/b.svg" matches, but "figures/b.svg" does not
    /// and becomes a plain picture.
    /// </summary>
    public bool Takes(string path) => path.Contains("/figures/") && path.EndsWith(".svg");

    public IEnumerable<BuiltFile> Build(string path, string text)
    {
        var source = new SvgSource(text);
        string clips = source.Root.Attribute("data-clips")?.Value ?? throw SvgSource.Error(source.Root, "A figure needs data-clips.");
        List<XElement> parts = [.. source.Root.Elements().Where(IsPart)];
        Bone[] bones = [.. parts.Select(part => BoneOf(source, part, parts))];
        foreach ((XElement part, Bone bone) in parts.Zip(bones))
        {
            if (!HasRoot(bone, bones)) throw SvgSource.Error(part, $"The parents of \"{bone.Name}\" go round in a circle.");
        }
        var skeleton = new Skeleton("", clips, bones);
        return [BuiltFile.Binary(Path.ChangeExtension(path, Skeleton.Extension), skeleton.Write), PictureStep.FileOf(path, source.ToPicture(source.Record()))];
    }

    private static bool IsPart(XElement element) => element.Name.LocalName != "defs";

    private static string? IdOf(XElement part) => part.Attribute("id")?.Value;

    private static bool HasRoot(Bone bone, Bone[] bones)
    {
        // Among n bones a chain without a loop reaches a root, whose parent is -1, in fewer than n
        // hops. One that still has a parent after n hops is going round.
        for (int steps = 0; steps < bones.Length && bone.Parent >= 0; steps++) bone = bones[bone.Parent];
        return bone.Parent < 0;
    }

    private static Bone BoneOf(SvgSource source, XElement part, List<XElement> parts)
    {
        string name = IdOf(part) ?? throw SvgSource.Error(part, "Each part of a figure is a group with an id.");
        string? parentName = part.Attribute("data-parent")?.Value;
        // Gives -1 when no other part matches. That is right for a part without data-parent, but
        // an error for one that names a parent, itself included.
        int parent = parts.FindIndex(other => other != part && IdOf(other) == parentName);
        if (parentName is not null && parent < 0) throw SvgSource.Error(part, $"There is no other part \"{parentName}\".");

        // Keeps the defs, so that references still resolve, and the root's attributes, so that the
        // part stays where it was in the full drawing. The new element takes copies, which leaves
        // the source unchanged.
        byte[] recording = source.Record(new XElement(source.Root.Name, source.Root.Attributes(), source.Root.Elements().Where(element => element == part || !IsPart(element))));
        Rect paint = new Coverage(source.ToPicture(recording)).Bounds() ?? throw SvgSource.Error(part, $"The part \"{name}\" draws nothing.");
        var area = new Rect(paint.Min - Margin, paint.Size + 2 * Margin);
        // The paint is measured from the top left and the pivot from the lower left, so the crop's
        // lower edge is turned round first. In a picture 200 high with its pivot at (50, 100), a
        // crop from (7, 17) to (43, 63) has its lower left at (7, 137), which puts the pivot at
        // (43, -37) from there.
        Vector2 feet = source.Pivot - new Vector2(area.Min.X, source.Size.Y - area.Max.Y);
        return new Bone(name, parent, source.PointOf(part, "data-joint") - source.Pivot, new Picture("", area, feet, default, recording));
    }
}
