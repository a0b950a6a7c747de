/*
 * Reads named keyframe clips from XML and gives the value of each track at a time. ReadClip and
 * ReadTrack reject bad lengths, missing keys and keys out of order, and ValueAt and the players
 * rely on that instead of checking again. A player samples a track with ValueAt and, for position,
 * rotation and scale, passes the value to Pose.With together with the pose that it is relative to.
 * Alpha, Active and Fill leave a Pose unchanged.
 */
using System.Xml.Linq;

namespace LanternLane.Engine.Animation;

/// <summary>The named keyframe clips of one file.</summary>
public sealed class ClipSet(string path, Clip[] clips) : Asset(path)
{
    internal const string Extension = ".clips";

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>
    /// Names match by exact case, and the first of two clips with the same name wins.
    /// </summary>
    public Clip? Find(string name)
    {
        foreach (Clip clip in clips)
        {
            if (clip.Name == name) return clip;
        }
        return null;
    }

    internal static ClipSet Read(string path, string file) => new(path, [.. Markup.Load(file, path).Elements().Select(ReadClip)]);

    private static Clip ReadClip(XElement clip)
    {
        clip.Expect("Clip", "name", "length", "loop");
        float length = clip.Read<float>("length");
        // A looping clip wraps its time with a remainder by the length, which would be NaN for a
        // length of zero.
        if (length <= 0) throw clip.Error("A clip's length must be above 0.");
        // Children other than events all go to ReadTrack, so a misspelt tag is reported there
        // instead of being passed over.
        return new Clip(
            clip.Read<string>("name"), length, clip.Read("loop", false),
            [.. clip.Elements().Where(child => child.Name != "Event").Select(ReadTrack)],
            [.. clip.Elements("Event").Select(mark => new ClipEvent(mark.Read<float>("time"), mark.Read<string>("name")))]);
    }

    private static Track ReadTrack(XElement track)
    {
        track.Expect("Track", "node", "property", "ease", "keys");
        // The list is split at its commas, then "0.5:1.2" becomes "0.5 1.2" and is read as a
        // vector with time 0.5 and value 1.2.
        Vector2[] keys = [.. track.Read<string[]>("keys").Select(key => (Vector2)track.Convert(key.Replace(':', ' '), typeof(Vector2)))];
        // Equal times are allowed and make a jump: with 0:1, 0.5:2, 0.5:5 the value nears 2 before
        // 0.5 and is 5 from 0.5 on.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.X > pair.Second.X))
        {
            throw track.Error("Keys are time:value pairs in order of time, such as \"0:1, 0.5:1.2\".");
        }
        return new Track(track.Read("node", ""), track.Read<TrackProperty>("property"), track.Read("ease", Ease.InOutSine), keys);
    }
}

public sealed record Clip(string Name, float Length, bool Loop, Track[] Tracks, ClipEvent[] Events);

public readonly record struct ClipEvent(float Time, string Name);

/// <summary>Positions and rotation are added to the resting pose and scales multiply it; the others are set.</summary>
public enum TrackProperty { X, Y, Rotation, Scale, ScaleX, ScaleY, Alpha, Active, Fill }

/// <param name="Node">A node below the player, or a part of a figure; empty for the player's own node.</param>
/// <param name="Keys">Time in x, value in y.</param>
public sealed record Track(string Node, TrackProperty Property, Ease Ease, Vector2[] Keys)
{
    /// <summary>
    /// Holds the first value before the first key and the last value after the last one. Keys must
    /// not be empty.
    /// </summary>
    public float ValueAt(float time)
    {
        if (time < Keys[0].X) return Keys[0].Y;
        for (int i = 1; i < Keys.Length; i++)
        {
            (Vector2 from, Vector2 to) = (Keys[i - 1], Keys[i]);
            // The earlier tests have failed, so from.X <= time < to.X and the division is never by
            // zero. Keys 0:1 and 0.5:1.2 at time 0.25 give progress 0.5, hence 1.1 with a linear
            // ease. Active holds the earlier key's value, as it has nothing in between.
            if (time < to.X) return Property == TrackProperty.Active ? from.Y : float.Lerp(from.Y, to.Y, Ease.At((time - from.X) / (to.X - from.X)));
        }
        return Keys[^1].Y;
    }
}

/// <summary>
/// Changes are measured from the resting pose, not the present one, so that repeating them each
/// frame does not add up: a resting X of 10 with a value of 3 stays at 13. A Scale track overwrites
/// what an earlier ScaleX or ScaleY track set.
/// </summary>
internal readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale)
{
    /// <summary>
    /// As a resting pose it makes track values count as they stand: nothing is added, and scales
    /// are multiplied by 1.
    /// </summary>
    public static readonly Pose Neutral = new(Vector2.Zero, 0, Vector2.One);

    /// <summary>This pose with one property as a track sets it against the resting pose.</summary>
    public Pose With(TrackProperty property, float value, Pose rest) => property switch
    {
        TrackProperty.X => this with { Position = Position with { X = rest.Position.X + value } },
        TrackProperty.Y => this with { Position = Position with { Y = rest.Position.Y + value } },
        TrackProperty.Rotation => this with { Rotation = rest.Rotation + value },
        TrackProperty.Scale => this with { Scale = rest.Scale * value },
        TrackProperty.ScaleX => this with { Scale = Scale with { X = rest.Scale.X * value } },
        TrackProperty.ScaleY => this with { Scale = Scale with { Y = rest.Scale.Y * value } },
        _ => this,
    };
}
