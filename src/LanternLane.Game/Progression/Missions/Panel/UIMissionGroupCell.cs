/*
 * Draws a group from the entries fetched in SetData and offers the promotion to the next group.
 * RefreshUI redraws from the same list, while SetData replaces it, which is needed once the
 * manager has rebuilt its entries. The promotion itself is done by MissionProcessor when it
 * receives the level-up event.
 */
namespace LanternLane.Game.Progression;

/// <summary>One mission group: its missions, its own reward, and a cover while it is not open yet.</summary>
public sealed class UIMissionGroupCell : Component
{
    public UIMissionCell[] missionCells = [];
    public Button btnGet = null!;
    public Label textGet = null!;
    public Label textName = null!;
    public Node objLock = null!;
    public Label textLock = null!;
    public Image imageIcon = null!;
    public Label textReward = null!;
    public Slider sliderProgress = null!;

    /// <summary>Kept between redraws, so a mission does not change places under the finger that claims it.</summary>
    private List<MissionDisplayData> _dataList = [];
    private bool _isPromoted;

    /// <summary>The group's index.</summary>
    public int lv { get; set; }

    private MissionLevelConfigData? Row => MissionLevelConfig.Instance.GetCfg(lv);

    /// <summary>
    /// Needs both the mission group and the player level. With the player in group 3, group 4 stays
    /// closed whatever the player level; a missing row asks for level 0.
    /// </summary>
    private bool IsOpen => MissionData.Instance.level >= lv && PlayerData.Instance.level >= (Row?.openLv ?? 0);

    public void SetData(int lvArg)
    {
        lv = lvArg;
        _dataList = MissionManager.Instance.GetLvGroupDisplayData(lv);
        RefreshUI();
    }

    public void RefreshUI()
    {
        RefreshFrame();
        RefreshCells();
        RefreshLock();
    }

    public void OnClickGet()
    {
        // Set before the dispatch, so a second click on this cell cannot promote the player again.
        if (_isPromoted) return;
        _isPromoted = true;
        new MEvent_MissionSendLevelUp().Dispatch();
    }

    protected override void OnStart() => btnGet.Clicked += OnClickGet;

    private void RefreshFrame()
    {
        // Without a row the frame keeps what it showed before.
        if (Row is not { } row) return;
        int completed = _dataList.Count(entry => entry.IsCompleted());
        textName.Text = Tr.Text(row.lvName);
        var count = _dataList.Count;
        textGet.Write(() => Tr.Format("({0}/{1})", completed, count));
        // Completing the missions is not enough: as long as one is still live, the group reward
        // waits. An empty list has none, so only IsOpen decides then.
        btnGet.Interactable = IsOpen && !_dataList.Exists(MissionManager.Instance.IsLive);
        // Two of five completed give 0.4, and an empty group gives a full bar.
        sliderProgress.Value = Progress.Share(completed, _dataList.Count);
        CommonUI.RefreshCurrency(row.style == MissionConfig.STYLE_HONOR ? CurrencyType.Honor : CurrencyType.Money, imageIcon);
        textReward.Text = DisplayUtils.ToSIPrefix(row.reward);
    }

    private void RefreshCells()
    {
        for (int i = 0; i < missionCells.Length; i++)
        {
            // Surplus cells are hidden: with three cells and two missions, the cell at index 2
            // goes inactive.
            missionCells[i].Node.Active = i < _dataList.Count;
            if (i < _dataList.Count) missionCells[i].SetData(_dataList[i]);
        }
    }

    private void RefreshLock()
    {
        objLock.Active = !IsOpen;
        var level = Row?.openLv;
        textLock.Write(() => Tr.Format("完成上一组鉴宝任务\n并达到等级{0}解锁", level));
    }
}
