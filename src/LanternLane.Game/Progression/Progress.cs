namespace LanternLane.Game.Progression;

public static class Progress
{
    /// <summary>How full a bar is, from 0 to 1. With nothing to do, all is done.</summary>
    public static float Share(double done, double total) => total <= 0 ? 1 : (float)Math.Clamp(done / total, 0, 1);
}
