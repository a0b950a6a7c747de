using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

/// <summary>One line of a dialogue, with the up to four figures on stage.</summary>
public sealed class StoryConfigData
{
    public int ID;
    public string name = "";
    public int groupId;
    public int order;
    /// <summary>The figure that speaks: 1 and 2 stand on the left, 3 and 4 on the right.</summary>
    public int headsite;
    public string dialog = "";
    [JsonIgnore] public string[] guideImageArr = [];
    public string guide1Image = "";
    public string guide2Image = "";
    public string guide3Image = "";
    public string guide4Image = "";
}

public sealed class StoryConfig() : BaseConfig<StoryConfig, StoryConfigData>("story")
{
    private Dictionary<int, List<StoryConfigData>> _storyGroup = [];

    public List<StoryConfigData>? GetStoryGroup(int groupId) => _storyGroup.GetValueOrDefault(groupId);

    protected override void InitConfig()
    {
        _rawConfig.ForEach(row => row.guideImageArr = [row.guide1Image, row.guide2Image, row.guide3Image, row.guide4Image]);
        _storyGroup = _rawConfig.OrderBy(row => row.order).Group(row => row.groupId);
    }
}
