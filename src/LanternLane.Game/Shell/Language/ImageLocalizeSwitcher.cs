namespace LanternLane.Game.Shell;

/// <summary>Pictures by language name.</summary>
public sealed class ImageLocalizeSwitcherDictionary : Dictionary<string, Picture?>;

/// <summary>Shows the picture of the current language, or else the English one.</summary>
public sealed class ImageLocalizeSwitcher : Component
{
    public ImageLocalizeSwitcherDictionary spMap = [];
    public Image? image;

    public void RefreshUI()
    {
        if (image == null || (spMap.GetValueOrDefault(LanguageData.Language) ?? spMap.GetValueOrDefault(LanguageEnum.English)) is not { } picture) return;
        image.Picture = picture;
        image.SetNativeSize();
    }

    /// <summary>Takes the image of its own node if it has none, and that image's picture where a language lacks one.</summary>
    public void Reset()
    {
        image ??= Node.Get<Image>();
        spMap.TryAdd(LanguageEnum.English, image?.Picture);
        spMap.TryAdd(LanguageEnum.Chinese, image?.Picture);
    }

    protected override void OnStart() => RefreshUI();
}
