namespace LanternLane.Engine.Animation;

/// <summary>Shows a skeleton in world units with its feet on the node. It is posed only when drawn, so a crowd costs no updates.</summary>
public sealed class Figure : Renderer
{
    private double _playedBefore;
    private double _since;

    public Skeleton? Skeleton { get; set; }

    /// <summary>Other skeletons that this figure may wear instead.</summary>
    public Skeleton[] Variants { get; set; } = [];

    /// <summary>The name of the clip that plays.</summary>
    public string Animation { get; set; } = "idle";

    /// <summary>A new speed applies from the present pose on.</summary>
    public float Speed
    {
        get;
        set => (_playedBefore, _since, field) = (Played, Clock.Time, value);
    } = 1;

    private double Played => _playedBefore + (Clock.Time - _since) * Speed;

    public bool Has(string animation) => Skeleton?.Clips?.Find(animation) is not null;

    public void Play(string animation) => (Animation, _playedBefore, _since) = (animation, 0, Clock.Time);

    // Figures made in the same frame would otherwise breathe in step.
    protected override void OnCreate() => (_playedBefore, _since) = (Id % 17 * 0.13, Clock.Time);

    protected internal override void Draw(Painter painter)
    {
        if (Skeleton is null) return;
        Bone[] bones = Skeleton.Bones;
        Span<Matrix3x2> motions = stackalloc Matrix3x2[bones.Length];
        Clip? clip = Skeleton.Clips?.Find(Animation);
        float time = (float)(clip is { Loop: true } ? Played % clip.Length : Played);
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
