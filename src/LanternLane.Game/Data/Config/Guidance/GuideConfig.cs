using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

/// <summary>One step of the tutorial.</summary>
public sealed class GuideConfigData
{
    public int index;
    public int group;
    /// <summary>The group to go on with when the step ends; 0 stays in its own.</summary>
    public int nextGroup;
    /// <summary>"First", "LevelUp", "Delay" or "Order"; anything else is a plain step.</summary>
    public string behaviour = "";
    /// <summary>The class name of the event that starts the step; empty starts it at once.</summary>
    public string trigger = "";
    /// <summary>The shop level of a "LevelUp" step, or the seconds of a "Delay".</summary>
    public string arguments = "";
    public int story;
    public string guidePicture = "";
    [JsonIgnore] public int[] guidePictureArr = [];
}

public sealed class GuideConfig() : BaseConfig<GuideConfig, GuideConfigData>("guide")
{
    private Dictionary<int, List<GuideConfigData>> _guideMap = [];

    public List<GuideConfigData> guideList { get; private set; } = [];

    /// <summary>The steps of a group, in order.</summary>
    public List<GuideConfigData>? GetCfgs(int index) => _guideMap.GetValueOrDefault(index);

    protected override void InitConfig()
    {
        _rawConfig.ForEach(row => row.guidePictureArr = ConfigText.Ints(row.guidePicture));
        guideList = [.. _rawConfig.OrderBy(row => row.index)];
        _guideMap = guideList.Group(row => row.group);
    }
}
