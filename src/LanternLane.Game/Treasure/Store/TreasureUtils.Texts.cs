namespace LanternLane.Game.Treasure;

// The texts that describe a piece, in the player's language.
public static partial class TreasureUtils
{
    private const int _NAME_WORDS = 3;

    private static readonly string[] _rareStrList = ["平庸", "名贵", "稀有", "无双", "国宝"];
    private static readonly List<TreasureWordConfigData> _tmpNameBuffer = [];

    private static readonly Dictionary<int, string> _wordDescMap = new()
    {
        [TreasureWordType.Income] = "展览该珍品时，纪念品收入增加{0}%",
        [TreasureWordType.Particle] = "展览该珍品时，会有特别粒子表现",
        [TreasureWordType.VipProb] = "展览该珍品时，VIP出现概率提高",
        [TreasureWordType.VipPeople] = "展览该珍品时，VIP同时存在人数+{0}",
        [TreasureWordType.GuestIdleTime] = "展览该珍品时，参观者观赏时间增加{0}秒",
        [TreasureWordType.GuestSpeed] = "展览该珍品时，参观者移动速度增加{0}",
        [TreasureWordType.BatteryPower] = "展览该珍品时，则玩家最大电力增加{0}",
        [TreasureWordType.SlotGameTimes] = "展览该珍品时，转运机可转次数初始值增加{0}",
        [TreasureWordType.SalerFrequence] = "展览该珍品时，自然献宝的人的时间间隔减少{0}%",
    };

    /// <summary>Its true name, after up to three of its naming words, whose translations end in a space.</summary>
    public static string GetName(TreasureAbstractData data) => string.Concat(GetNameSources(data).Select(Tr.Text));

    /// <summary>
    /// Shows its name as it is now, also after a language switch: the label keeps the source words, not the piece,
    /// whose words an appraisal or a gift may change later.
    /// </summary>
    public static void WriteName(this Label label, TreasureAbstractData data)
    {
        var sources = GetNameSources(data);
        label.Write(() => string.Concat(sources.Select(Tr.Text)));
    }

    /// <summary>The source texts that its name is made of, in order; none for a piece whose row is gone.</summary>
    private static string[] GetNameSources(TreasureAbstractData data)
    {
        if (data.GetCfg() is not { } cfg) return [];
        _tmpNameBuffer.Clear();
        _tmpNameBuffer.AddRange(data.GetWordCfgs().Where(word => word.naming == 1));
        _tmpNameBuffer.Sort((a, b) => a.namingPriority.CompareTo(b.namingPriority));
        return [.. _tmpNameBuffer.Take(_NAME_WORDS).Select(word => word.name), cfg.name];
    }

    /// <param name="rareVal">From 0 to 1.</param>
    public static string GetRareString(float rareVal)
    {
        var last = _rareStrList.Length - 1;
        return Tr.Text(_rareStrList[Math.Clamp((int)(last * rareVal), 0, last)]);
    }

    /// <summary>How long until the probe has another battery.</summary>
    public static string GetRecoverTimeStr()
    {
        if (PlayerData.Instance.ap >= GlobalConfig.Instance.apMax) return Tr.Text("已达到最大电池量");
        var seconds = WallClock.Left(PlayerData.Instance.apRecoverTime + (long)GlobalConfig.Instance.apRecoverTime);
        return Tr.Format("恢复所需时间 {0}", $"<color=#F3D615>{TimeUtil.FormatCountdownString(seconds, "D")}</color>");
    }

    /// <summary>Empty for an effect that has no description.</summary>
    public static string GetEffectDesc(int effID, float effVal) =>
        _wordDescMap.TryGetValue(effID, out var text) ? Tr.Format(text, FormattableString.Invariant($"{effVal:G7}")) : "";
}
