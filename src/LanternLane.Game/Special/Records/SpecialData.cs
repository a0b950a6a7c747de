namespace LanternLane.Game.Special;

/// <summary>The merchant's visit and gift: all that the special events save.</summary>
public sealed class SpecialData : ComponentSingleton<SpecialData>
{
    public const long NO_VISIT = -1;

    public SpecialSaveData saveData = new();

    /// <summary>The merchant's arrival in seconds since 2019, or <see cref="NO_VISIT"/>.</summary>
    public long nextSendGoodsTime = NO_VISIT;
    public SpecialWangGiftData? mrWangData;

    public void Init()
    {
        (nextSendGoodsTime, mrWangData) = (saveData.nextSendGoodsTime, saveData.mrWangData);
        BoundStamps();
    }

    public void InitNew() => (nextSendGoodsTime, mrWangData) = (NO_VISIT, null);

    /// <summary>He never arrives later than a visit announced now would, and an arrival long past is an arrival.</summary>
    public void BoundStamps()
    {
        if (nextSendGoodsTime != NO_VISIT) nextSendGoodsTime = WallClock.Deadline(nextSendGoodsTime, GlobalConfig.Instance.mrWangWaitingTime);
    }

    public void Flush() => saveData = new SpecialSaveData { nextSendGoodsTime = nextSendGoodsTime, mrWangData = mrWangData };
}
