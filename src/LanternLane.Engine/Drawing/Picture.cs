using SkiaSharp;

namespace LanternLane.Engine.Drawing;

/// <summary>A vector picture, as the content build recorded it from an SVG.</summary>
public sealed class Picture : Asset
{
    /// <summary>Picture units to the world unit, when it is shown on the floor.</summary>
    public const float UnitsPerWorldUnit = 100;

    internal const string Extension = ".pic";

    /// <summary>The order of channels that Skia rasterises fastest.</summary>
    internal static readonly SKColorType PixelFormat = SKImageInfo.PlatformColorType;

    private readonly byte[] _recording;

    internal Picture(string path, Rect area, Vector2 pivot, Edges slice, byte[] recording) : base(path) =>
        (Area, Pivot, Slice, _recording) = (area, pivot, slice, recording);

    public Vector2 Size => Area.Size;

    /// <summary>In picture units from the lower left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The borders that keep their size when the picture is stretched; all zero for a plain picture.</summary>
    public Edges Slice { get; }

    /// <summary>Its rectangle in world units, round its pivot.</summary>
    internal Rect WorldRect => new(-Pivot / UnitsPerWorldUnit, Size / UnitsPerWorldUnit);

    /// <summary>The part of the recording that is the picture, y down.</summary>
    internal Rect Area { get; }

    /// <summary>A PNG, JPEG or WebP file as a picture of one unit a pixel; null when the bytes are no such file.</summary>
    public static Picture? Decode(string path, byte[] file)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKImage? image = SKImage.FromEncodedData(data);
        if (image is null) return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height)).DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        using SKPicture recorded = recorder.EndRecording();
        using SKData recording = recorded.Serialize();
        var area = new Rect(0, 0, image.Width, image.Height);
        return new Picture(path, area, area.Center, default, recording.ToArray());
    }

    /// <summary>The picture as a PNG file of the given height, for a window's icon and the like.</summary>
    public byte[] ToPng(int height)
    {
        using SKImage image = Rasterise(height / Size.Y);
        using SKData png = image.Encode();
        return png.ToArray();
    }

    internal static Picture Read(string path, string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        return Read(path, reader);
    }

    internal static Picture Read(string path, BinaryReader reader)
    {
        float Next() => reader.ReadSingle();
        return new Picture(path, new Rect(Next(), Next(), Next(), Next()), new Vector2(Next(), Next()),
            new Edges(Next(), Next(), Next(), Next()), reader.ReadBytes(reader.ReadInt32()));
    }

    internal void Write(BinaryWriter writer)
    {
        float[] header = [Area.Min.X, Area.Min.Y, Size.X, Size.Y, Pivot.X, Pivot.Y, Slice.Left, Slice.Top, Slice.Right, Slice.Bottom];
        foreach (float number in header) writer.Write(number);
        writer.Write(_recording.Length);
        writer.Write(_recording);
    }

    internal SKImage Rasterise(float scale)
    {
        var info = new SKImageInfo(Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)), PixelFormat);
        using var surface = SKSurface.Create(info);
        using var picture = SKPicture.Deserialize(_recording);
        surface.Canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        surface.Canvas.DrawPicture(picture, -Area.Min.X, -Area.Min.Y);
        return surface.Snapshot();
    }
}
