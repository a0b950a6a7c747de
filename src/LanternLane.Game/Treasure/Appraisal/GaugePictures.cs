namespace LanternLane.Game.Treasure;

/// <summary>The gauges of the probe and of the report change colour as they fill.</summary>
internal static class GaugePictures
{
    /// <param name="value">From 0 to 1.</param>
    /// <param name="pictures">From low to high, each for an equal share of the range.</param>
    public static Picture For(float value, Picture[] pictures) => pictures[Math.Min((int)(value * pictures.Length), pictures.Length - 1)];
}
