namespace LanternLane.Game.Shell;

/// <summary>Five seconds of a treasure turning in the light. It covers everything; the back key closes it early.</summary>
public sealed class VideoCard : Component
{
    private const float SECONDS = 5;

    public Image imageTreasure = null!;
    public Image imageProgress = null!;
    public Label textName = null!;
    public Label textLine = null!;
    public Label textCountdown = null!;
    public Button btnTreasure = null!;
    public Button btnClose = null!;

    private float _watched;
    private int _shownSeconds;

    public event Action? Clicked;

    /// <summary>The argument says whether the card was watched to its end.</summary>
    public event Action<bool>? Closed;

    protected override void OnStart()
    {
        ShowTreasure();
        ShowTime();
        DeviceBackListener.Instance.AddListenerOnTop(this, Leave);
        btnClose.Clicked += Leave;
        btnTreasure.Clicked += () => Clicked?.Invoke();
    }

    protected override void OnUpdate()
    {
        _watched += Clock.Delta;
        if (_watched >= SECONDS) Close(watched: true);
        else ShowTime();
    }

    private void ShowTreasure()
    {
        // Picked by the frame number, so that watching a video never changes the game's own draws.
        if (TreasureConfig.Instance.allList.Where(row => TreasureConfig.IsDrawable(row.index)).ToList() is not { Count: > 0 } catalogue) return;
        var treasure = catalogue[(int)(Clock.Frame % catalogue.Count)];
        imageTreasure.Picture = GameLoader.Instance.LoadSpriteSync("UI/Texture/treasure/" + treasure.path);
        textName.Text = Tr.Text(treasure.name);
        textLine.Text = Tr.Text(treasure.describe);
    }

    private void ShowTime()
    {
        imageProgress.Fill = _watched / SECONDS;
        var seconds = (int)MathF.Ceiling(SECONDS - _watched);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        textCountdown.Write(() => Tr.Format("{0}秒后获得奖励", seconds));
    }

    private void Leave() => Close(watched: false);

    private void Close(bool watched)
    {
        if (Node.IsDoomed) return;
        LayerManager.instance.uiContainer.RemoveLoading(Node, true);
        Closed?.Invoke(watched);
    }
}
