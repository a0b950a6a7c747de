/*
 * Holds the choices that the chores consult; both default to true, so a preset names only what it
 * gives up.
 */
namespace LanternLane.Tools.Autoplay;

public sealed record PlayStyle(string Name, bool Appraises = true, bool WatchesVideos = true)
{
    public static readonly PlayStyle Careful = new("careful");

    /// <summary>Buys whatever it can pay for, unseen.</summary>
    public static readonly PlayStyle Blind = new("blind", Appraises: false);

    public static readonly PlayStyle NoVideos = new("no-videos", WatchesVideos: false);

    /// <summary>
    /// Must stay below the presets, since static fields are initialised in textual order and would
    /// still be null here.
    /// </summary>
    public static readonly PlayStyle[] All = [Careful, Blind, NoVideos];
}
