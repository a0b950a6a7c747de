namespace LanternLane.Tools.Sound;

/// <summary>An instrument.</summary>
internal interface IVoice
{
    /// <summary>The note as mono samples that begin and end in silence.</summary>
    float[] Play(Note note, Random random);
}
