namespace LanternLane.Game.ShopFloor;

/// <summary>What a guest remembers from one behaviour state to the next.</summary>
public sealed class GuestSoul : IRecycle
{
    public float originSpeed;
    /// <summary>The bonus that displayed treasures gave when the guest came in.</summary>
    public float extraSpeed;
    /// <summary>The multiplier of the current walk.</summary>
    public float speedTimes = 1;
    /// <summary>The point that the guest is walking to or held by.</summary>
    public InterestPoint? interestTarget;
    public GuestModel? modelTarget;
    public Vector2? interestPos;
    public VisualTimeStamp startTime;
    public int bedInterestID = -1;
    public bool isScheduleOnce;
    public GuestFSMGroupType lastGroupType;
    public bool isScheduleFinish;
    /// <summary>How many displayed treasures the guest has looked at.</summary>
    public int visitCount;
    /// <summary>What a seller offers.</summary>
    public TreasureAbstractData? treasureData;
    public bool isVIP;
    /// <summary>The treasure that a VIP came for, and its stand.</summary>
    public TreasureAbstractData? treasureVIPLooked;
    public InterestTreasure? interestVIP;

    private GuestModel? _model;

    /// <summary>World units a second; never so low that a walk could not end.</summary>
    public float speed => (originSpeed + extraSpeed) * speedTimes is > 0 and var product ? product : 1;

    public static string GetPoolKey() => "Guest.GuestSoul";

    public string GetObjectKey() => GetPoolKey();

    public void SetModel(GuestModel model) => _model = model;

    public GuestModel? GetModel() => _model;

    public void OnRecycle()
    {
        (_model, interestTarget, modelTarget) = (null, null, null);
        (originSpeed, extraSpeed, speedTimes) = (0, 0, 1);
        (startTime, bedInterestID, visitCount) = (default, -1, 0);
        (lastGroupType, isScheduleOnce, isScheduleFinish) = (GuestFSMGroupType.None, false, false);
        (treasureData, isVIP, treasureVIPLooked, interestVIP) = (null, false, null, null);
    }

    public void OnReUse() { }
}
