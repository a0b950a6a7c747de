namespace LanternLane.Engine.Animation;

/// <summary>A cut-out figure: its parts in drawing order, and the clips that move them.</summary>
public sealed class Skeleton : Asset
{
    internal const string Extension = ".fig";

    private readonly string _clipsPath;

    internal Skeleton(string path, string clipsPath, Bone[] bones) : base(path) => (_clipsPath, Bones) = (clipsPath, bones);

    public ClipSet? Clips => field ??= Content.Load<ClipSet>(_clipsPath);

    internal Bone[] Bones { get; }

    internal static Skeleton Read(string path, string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        string clipsPath = reader.ReadString();
        var bones = new Bone[reader.ReadInt32()];
        for (int i = 0; i < bones.Length; i++)
        {
            bones[i] = new Bone(reader.ReadString(), reader.ReadInt32(), new Vector2(reader.ReadSingle(), reader.ReadSingle()), Picture.Read(path, reader));
        }
        return new Skeleton(path, clipsPath, bones);
    }

    internal void Write(BinaryWriter writer)
    {
        writer.Write(_clipsPath);
        writer.Write(Bones.Length);
        foreach (Bone bone in Bones)
        {
            writer.Write(bone.Name);
            writer.Write(bone.Parent);
            writer.Write(bone.Joint.X);
            writer.Write(bone.Joint.Y);
            bone.Picture.Write(writer);
        }
    }
}

/// <param name="Parent">The index of the bone whose motion it inherits, or -1.</param>
/// <param name="Joint">In picture units from the figure's feet, y up.</param>
/// <param name="Picture">The part, with its pivot at the figure's feet.</param>
internal sealed record Bone(string Name, int Parent, Vector2 Joint, Picture Picture);
