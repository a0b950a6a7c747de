/*
 * Draws one mission entry and sends its claim. The cell pays nothing itself: a click dispatches an
 * event, and MissionProcessor checks the claim, pays and announces the change.
 */
namespace LanternLane.Game.Progression;

/// <summary>One mission: its text, its progress, its reward and the button that claims it.</summary>
public sealed class UIMissionCell : Component
{
    public Node objCanGet = null!;
    public Node objNoReward = null!;
    public Node objCheck = null!;
    public Label textContent = null!;
    public Label textGain = null!;
    public Label textProgress = null!;
    public Button btnGet = null!;
    public Image imageCurrency = null!;
    public Slider sliderProgress = null!;

    public MissionDisplayData? showData { get; set; }

    public void SetData(MissionDisplayData showDataArg)
    {
        showData = showDataArg;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (showData is not { } entry) return;
        bool isCompleted = entry.IsCompleted();
        textContent.Text = entry.name;
        objCanGet.Active = isCompleted;
        objNoReward.Active = !isCompleted;
        // Missions of a later group can be seen but not claimed.
        btnGet.Interactable = MissionManager.Instance.IsLessOrEqualLevelGroup(entry, MissionData.Instance.level);
        RefreshMissionGotButton();
        textProgress.Text = isCompleted ? "" : $"({DisplayUtils.ToSIPrefix(entry.progressCount)}/{DisplayUtils.ToSIPrefix(entry.progressMaxCount)})";
        // The null-forgiving access rests on GetCurrency, which looks up style 0 when there is no
        // row and so gives Unknown.
        textGain.Text = MissionUtils.GetCurrency(entry) == CurrencyType.Unknown ? "" : "x" + DisplayUtils.ToSIPrefix(entry.missionCfg!.reward);
        // Share keeps the bar within its range: 3 of 10 gives 0.3, 12 of 10 gives 1, and a maximum
        // of 0 gives 1.
        sliderProgress.Value = Progress.Share(entry.progressCount, entry.progressMaxCount);
        MissionUtils.RefreshCurrency(entry, imageCurrency);
    }

    /// <summary>
    /// Button and check mark exclude each other; a cell without an entry counts as not live and
    /// shows the mark.
    /// </summary>
    public void RefreshMissionGotButton()
    {
        bool isLive = showData is not null && MissionManager.Instance.IsLive(showData);
        btnGet.Node.Active = isLive;
        objCheck.Active = !isLive;
    }

    public void OnClickGet()
    {
        if (showData is not { missionCfg: { } row } entry) return;
        var point = btnGet.Node.WorldPosition;
        var currency = MissionUtils.GetCurrency(entry);
        // This test only decides on the float. The event is sent either way, and its handler tests
        // completion again.
        if (entry.IsCompleted() && currency != CurrencyType.Unknown)
        {
            // Turns the offset from the screen centre into canvas units: 300 to the right at scale
            // 2 becomes 150.
            CommonFloatUI.ShowFloat(currency, row.reward, (point - Screen.Center) / LayerManager.instance.uiContainer.canvas.ScaleFactor);
        }
        new MEvent_MissionCompletedNotify { showData = entry, uiPos = point }.Dispatch();
    }

    protected override void OnStart() => btnGet.Clicked += OnClickGet;
}
