namespace LanternLane.Game.Treasure;

public sealed class MEvent_TreasureDonateUIOpen : ModuleEvent;

public sealed class MEvent_TreasureDonateUIClose : ModuleEvent;

/// <summary>Opens the picker of the pieces that a museum would take.</summary>
public sealed class MEvent_TreasureDonateSelectUIOpen : ModuleEvent
{
    public required DonationConfigData donateCfg;
}

public sealed class MEvent_TreasureDonateSelectUIClose : ModuleEvent;

public sealed class MEvent_TreasureSendDonate : TreasureEvent
{
    public int donateID;

    /// <summary>The screen point from which the honour flies.</summary>
    public Vector2 fromPos;
}

/// <summary>A video has earned the end of a museum's transport.</summary>
public sealed class MEvent_TreasureSendDonateSpeedUp : ModuleEvent
{
    public int donateID;
}

/// <summary>A transport has run its time.</summary>
public sealed class MEvent_TreasureDonateEnd : ModuleEvent
{
    public int donationID;
}
