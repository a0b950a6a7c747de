/*
 * Connects the settings controls to the player record and the localisation. OnStart gives each
 * slider its current level before wiring it, then fills the language list with cells that hold a
 * reference to this panel. A clicked cell calls OnSelectLanguage, which stores the choice,
 * refreshes the texts and folds the list away.
 */
namespace LanternLane.Game.Shell;

/// <summary>Volumes, language and the store page. The choices are stored with the player record's next flush.</summary>
public sealed class UISetting : Popup
{
    public const string UI_PATH = "UI/HUD/UISetting";

    /// <summary>Each language goes by its own name, whatever the current one is.</summary>
    private static readonly OrderedDictionary<string, string> _targetContentLangMap = new()
    {
        [LanguageEnum.ChineseTraditional] = "繁体中文",
        [LanguageEnum.Chinese] = "简体中文",
        [LanguageEnum.English] = "English",
    };

    public Button btnMuteSound = null!;
    public Button btnMuteMusic = null!;
    public Image imageMuteSound = null!;
    public Image imageMuteMusic = null!;
    public Slider sliderSound = null!;
    public Slider sliderMusic = null!;
    public Button btnRate = null!;
    public Button imageCloseMask = null!;
    public RecycledList scrollRect = null!;
    public Button btnCloseLang = null!;
    public Button btnControlLang = null!;
    public Label textLang = null!;
    public Node objLanguageGroup = null!;

    public void OnSelectLanguage(string language)
    {
        // Stored before the list is refreshed below, because each cell compares its own language
        // with this value to pick the selected or plain look.
        PlayerData.Instance.language = language;
        LocalizationUtils.RefreshLanguage();
        // The indexer throws for a key that is not in the map, so a language offered here needs an
        // entry there.
        textLang.Text = _targetContentLangMap[language];
        scrollRect.Refresh();
        ShowLanguages(false);
    }

    protected override void OnStart()
    {
        // The base wires the back key and the inherited close buttons.
        base.OnStart();
        BindVolume(sliderSound, btnMuteSound, imageMuteSound, SimpleAudioManager.Instance.totalVolumn, volume => PlayerData.Instance.sfxVolumn = volume);
        BindVolume(sliderMusic, btnMuteMusic, imageMuteMusic, BgmManager.Instance.totalVolumn, volume => PlayerData.Instance.bgmVolumn = volume);

        textLang.Text = _targetContentLangMap[LanguageData.Language];
        scrollRect.Show([.. _targetContentLangMap.Select(language => new SettingLanguageCellData(language.Key, language.Value, this))]);
        ShowLanguages(false);
        btnControlLang.Clicked += () => ShowLanguages(!objLanguageGroup.Active);
        btnCloseLang.Clicked += () => ShowLanguages(false);

        btnRate.Node.Active = CommonUI.AndroidRatingURI.Length > 0;
        btnRate.Clicked += CommonUI.ShowRate;
        imageCloseMask.Clicked += OnClickClose;
    }

    private static void BindVolume(Slider slider, Button mute, Image mutedMark, float current, Action<float> store)
    {
        // Set before anything listens, so that opening the panel changes no volume.
        slider.Value = current;
        mutedMark.Node.Active = current == 0;
        slider.Changed += volume =>
        {
            // The mute button works by moving the slider, so clicks and drags both store their
            // volume here.
            store(volume);
            mutedMark.Node.Active = volume == 0;
        };
        // The earlier level is not remembered: from 0.3 a click gives 0, and the next click gives
        // 1.
        mute.Clicked += () => slider.Value = slider.Value == 0 ? 1 : 0;
    }

    private void ShowLanguages(bool show)
    {
        objLanguageGroup.Active = show;
        // Refreshed on showing, so that the mark matches the language stored at that moment.
        if (show) scrollRect.Refresh();
    }
}
