/*
 * Makes four files from one treasure drawing: the picture, a glowing negative for the scan, a
 * scene that sets the picture at model size, and an encoded level with the hiding spots. Build
 * records the SVG once, and both the picture and the scan view start from that recording. A
 * drawing with too little solid area makes HidingSpot throw, and the treasure then fails as a
 * whole.
 */
using System.Text.Json;
using SkiaSharp;

namespace LanternLane.Tools.Building;

/// <summary>Derives from a treasure's one picture its scan view, its model for the stands and its appraisal level.</summary>
internal sealed class TreasureStep(ZarnEncryptCenter codec) : IContentStep
{
    public const string Folder = "UI/Texture/treasure/";

    private const float ModelWidth = 1.7f;

    /// <summary>The share of the picture's height that lies below the object's foot.</summary>
    private const float Footroom = 0.04f;

    public bool Takes(string path) => path.StartsWith(Folder) && path.EndsWith(".svg");

    public IEnumerable<BuiltFile> Build(string path, string text)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        var source = new SvgSource(text);
        byte[] recording = source.Record();
        Picture picture = source.ToPicture(recording);
        // Makes each model 1.7 world units wide whatever the drawing's size. The lift raises the
        // picture's middle until the foot, 4% up from the lower edge, is at height 0: a drawing
        // 200 by 300 is lifted 0.46 * 300 * 1.7 / 200 = 1.173.
        float scale = ModelWidth * Picture.UnitsPerWorldUnit / source.Size.X;
        float lift = (0.5f - Footroom) * source.Size.Y * scale / Picture.UnitsPerWorldUnit;
        return
        [
            PictureStep.FileOf(path, picture),
            PictureStep.FileOf($"{Folder}{name}_ray", source.ToPicture(ScanView(recording, source.Size))),
            new BuiltFile($"treasure/{name}_scene.xml", $"""<Node><Sprite name="Picture" pos="0 {lift}" scale="{scale}" picture="{Folder}{name}" /></Node>"""),
            new BuiltFile($"level/{name}.txt", codec.Encode(LevelOf(picture))),
        ];
    }

    // A negative in sea green: the dark outlines and ornament become the lines that glow.
    private static byte[] ScanView(byte[] recording, Vector2 size)
    {
        // One matrix row: the weights add up to -drop, so black gives brightest and white gives
        // brightest - drop. In green that is 1.2 and 0.15, in red 0.85 and -0.65, which clamps to
        // 0. The last row of the matrix leaves alpha as it was.
        static float[] Channel(float brightest, float drop) => [-0.3f * drop, -0.55f * drop, -0.15f * drop, 0, brightest];
        using var picture = SKPicture.Deserialize(recording);
        using var negative = SKColorFilter.CreateColorMatrix([.. Channel(0.85f, 1.5f), .. Channel(1.2f, 1.05f), .. Channel(1.1f, 0.85f), 0, 0, 0, 1, 0]);
        // With no offset, the blurred shadow spreads evenly round the negative as a glow.
        using var halo = SKImageFilter.CreateDropShadow(0, 0, 6, 6, new SKColor(0x5c, 0xff, 0xd6), SKImageFilter.CreateColorFilter(negative));
        using var paint = new SKPaint { ImageFilter = halo };
        return SvgSource.Record(size, canvas => canvas.DrawPicture(picture, paint));
    }

    private static string LevelOf(Picture picture)
    {
        List<HidingSpot> spots = HidingSpot.SpreadOver(new Coverage(picture));
        return JsonSerializer.Serialize(new
        {
            posList = spots.Select(spot => new { x = spot.Center.X - picture.Size.X / 2, y = picture.Size.Y / 2 - spot.Center.Y }),
            rangeList = spots.Select(spot => spot.Radius),
            widthBase = picture.Size.X,
            heightBase = picture.Size.Y,
        });
    }
}
