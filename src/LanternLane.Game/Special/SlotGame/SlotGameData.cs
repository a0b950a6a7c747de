namespace LanternLane.Game.Special;

/// <summary>One game at the slot machine. It is not saved.</summary>
public sealed class SlotGameData
{
    /// <summary>Spins left.</summary>
    public int times;

    /// <summary>Video refills left.</summary>
    public int adTimes;
    public long score;

    /// <summary>The prize has been given, and nothing more can happen in this game.</summary>
    public bool isSettled;
}
