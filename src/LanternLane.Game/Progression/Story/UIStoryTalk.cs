namespace LanternLane.Game.Progression;

/// <summary>A story's stage: up to four figures, and the line of the one who speaks.</summary>
public sealed class UIStoryTalk : Component
{
    private const int LAST_LEFT_SLOT = 2;

    private static readonly Color ListenerTint = new(0.53f, 0.53f, 0.53f);

    public Button btnMask = null!, btnSkip = null!;
    public Label textName = null!;
    public Node rectName = null!, tfNameNodeL = null!, tfNameNodeR = null!;
    public Typewriter textTalk = null!;

    /// <summary>The figures, left to right. They have a parent to themselves, so the speaker never covers the text.</summary>
    public List<DynamicImageContainer> containersImage = [];

    public StoryConfigData? cfg { get; set; }

    public void SetData(StoryConfigData? cfgArg)
    {
        cfg = cfgArg;
        RefreshUI();
    }

    public void SetDialog(string content) => textTalk.Type(content);

    public void RefreshUI()
    {
        if (cfg == null) return;
        for (int i = 0; i < Math.Min(containersImage.Count, cfg.guideImageArr.Length); i++)
        {
            ShowFigure(containersImage[i], cfg.guideImageArr[i], isSpeaking: i + 1 == cfg.headsite);
        }
        rectName.SetParent(cfg.headsite <= LAST_LEFT_SLOT ? tfNameNodeL : tfNameNodeR);
        rectName.Position = Vector2.Zero;
        textName.Text = Tr.Text(cfg.name);
        SetDialog(Tr.Text(cfg.dialog));
    }

    protected override void OnStart()
    {
        btnMask.Clicked += OnClickMask;
        btnSkip.Clicked += OnClickSkip;

        // Left alone, the back key would close the panel that the story is about.
        DeviceBackListener.Instance.AddListener(this, OnClickSkip);
    }

    private static void ShowFigure(DynamicImageContainer slot, string path, bool isSpeaking)
    {
        slot.imageTarget?.Color = isSpeaking ? Color.White : ListenerTint;
        if (isSpeaking) slot.Node.MoveToFront();
        slot.Show(path);
        if (path.Length == 0) slot.Node.Active = false;
    }

    private static void OnClickSkip() => new MEvent_StorySkip().Dispatch();

    private void OnClickMask()
    {
        if (textTalk.IsTyping) textTalk.Skip();
        else new MEvent_StoryNext().Dispatch();
    }
}
