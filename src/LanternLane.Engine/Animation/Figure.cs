namespace LanternLane.Engine.Animation;

/// <summary>Shows a skeleton in world units with its feet on the node. It is posed only when drawn, so a crowd costs no updates.</summary>
public sealed class Figure : Renderer
{
    private double _startTime;

    public Skeleton? Skeleton { get; set; }

    /// <summary>Other skeletons that this figure may wear instead.</summary>
    public Skeleton[] Variants { get; set; } = [];

    /// <summary>The name of the clip that plays.</summary>
    public string Animation { get; set; } = "idle";

    public float Speed { get; set; } = 1;

    public bool Has(string animation) => Skeleton?.Clips?.Find(animation) is not null;

    public void Play(string animation) => (Animation, _startTime) = (animation, Clock.Time);

    // Figures made in the same frame would otherwise breathe in step.
    protected override void OnCreate() => _startTime = Clock.Time - Id % 17 * 0.13;

    protected internal override void Draw(Painter painter)
    {
        if (Skeleton is null) return;
        Bone[] bones = Skeleton.Bones;
        Span<Matrix3x2> motions = stackalloc Matrix3x2[bones.Length];
        Clip? clip = Skeleton.Clips?.Find(Animation);
        double played = (Clock.Time - _startTime) * Speed;
        float time = (float)(clip is { Loop: true } ? played % clip.Length : played);
        for (int i = 0; i < bones.Length; i++) motions[i] = MotionOf(bones[i], clip?.Tracks ?? [], time);
        for (int i = 0; i < bones.Length; i++)
        {
            Matrix3x2 motion = motions[i];
            for (int parent = bones[i].Parent; parent >= 0; parent = bones[parent].Parent) motion *= motions[parent];
            Picture picture = bones[i].Picture;
            painter.DrawPicture(picture, picture.WorldRect, Color, motion);
        }
    }

    private static Matrix3x2 MotionOf(Bone bone, Track[] tracks, float time)
    {
        Pose pose = Pose.Neutral;
        foreach (Track track in tracks)
        {
            if (track.Node == bone.Name) pose = pose.With(track.Property, track.ValueAt(time), Pose.Neutral);
        }
        Vector2 joint = bone.Joint / Picture.UnitsPerWorldUnit;
        return Matrix3x2.CreateScale(pose.Scale, joint) * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation), joint)
            * Matrix3x2.CreateTranslation(pose.Position / Picture.UnitsPerWorldUnit);
    }
}
