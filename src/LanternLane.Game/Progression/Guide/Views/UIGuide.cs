/*
 * Shows a list of numbered pictures one page at a time, with a row of page marks below. SetData
 * stores the list and draws at once; the turn buttons then move curPage, and each change goes
 * through RefreshUI, which redraws buttons, page number, picture and marks together.
 */
namespace LanternLane.Game.Progression;

/// <summary>The tutorial's picture pages.</summary>
public sealed class UIGuide : Popup
{
    private const string _IMAGE_PATH = "UI/Texture/guide/guide_{0}";

    public Button btnLast = null!, btnNext = null!, btnNext2 = null!;

    /// <summary>Takes the place of <see cref="btnNext2"/> on the last page.</summary>
    public Button btnDone = null!;
    public Label textPage = null!;
    public DynamicImageContainer containerMain = null!;
    public Template templatePageOther = null!, templatePageCur = null!;
    public Node tfPage = null!;
    /// <summary>
    /// Counts from zero as an index into cfgArr; the label shows it plus one.
    /// </summary>
    public int curPage;
    public Action? onClose;

    public int[] cfgArr { get; set; } = [];

    public void SetData(int[] cfgArrArg, Action? onCloseArg)
    {
        (cfgArr, onClose) = (cfgArrArg, onCloseArg);
        RefreshUI();
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnLast.Clicked += () => Turn(-1);
        btnNext.Clicked += () => Turn(1);
        btnNext2.Clicked += () => Turn(1);
        btnDone.Clicked += OnClickClose;
    }

    protected override void Close()
    {
        // The event goes out before the callback, so its listeners hear of the closing before
        // onClose starts whatever follows.
        new MEvent_GuideUIClose().Dispatch();
        onClose?.Invoke();
    }

    private void Turn(int pages)
    {
        curPage += pages;
        RefreshUI();
    }

    private void RefreshUI()
    {
        // With three pages, 0 and 1 have a next page and 2 shows btnDone. An empty list gives 0 <
        // -1, so it can still be closed by btnDone.
        bool hasNext = curPage < cfgArr.Length - 1;
        btnLast.Node.Active = curPage != 0;
        btnNext.Node.Active = btnNext2.Node.Active = hasNext;
        btnDone.Node.Active = !hasNext;
        textPage.Text = $"{curPage + 1}";
        if (curPage >= 0 && curPage < cfgArr.Length) ShowPicture(cfgArr[curPage]);

        tfPage.DestroyChildren();
        for (int i = 0; i < cfgArr.Length; i++) (i == curPage ? templatePageCur : templatePageOther).Instantiate(tfPage);
    }

    private void ShowPicture(int number)
    {
        foreach (var page in Node.GetAllInChildren<UIGuidePage>(includeInactive: true))
        {
            page.Node.Active = page.number == number;
            // The single picture container moves into the matching page, which gives it its place
            // among that page's nodes.
            if (page.Node.Active) containerMain.Node.SetParent(page.tfPicture);
        }
        containerMain.Show(string.Format(_IMAGE_PATH, number));
    }
}
