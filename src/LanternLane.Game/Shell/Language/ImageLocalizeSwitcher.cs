namespace LanternLane.Game.Shell;

/// <summary>Pictures by language name.</summary>
public sealed class ImageLocalizeSwitcherDictionary : Dictionary<string, Picture?>;

/// <summary>
/// Shows the picture of the current language, or else the English one. With no map, it follows the naming of
/// localised pictures: the path that templates and code name is the English picture, and the same path with
/// <see cref="ChineseSuffix"/> is its simplified Chinese sibling. Whatever the image is given, that pair or a
/// picture without a sibling, it shows the current language's one at the image's own size.
/// </summary>
public sealed class ImageLocalizeSwitcher : Component
{
    public const string ChineseSuffix = "_zh";

    public ImageLocalizeSwitcherDictionary spMap = [];
    public Image? image;

    /// <summary>The English picture of a localised one, which is the path that stands for the pair.</summary>
    public static string EnglishPath(string path) =>
        path.EndsWith(ChineseSuffix, StringComparison.OrdinalIgnoreCase) ? path[..^ChineseSuffix.Length] : path;

    /// <summary>The picture to show for a path in a language: its Chinese sibling in simplified Chinese, where there is one.</summary>
    public static string LocalizedPath(string path, string language)
    {
        string english = EnglishPath(path);
        return language == LanguageEnum.Chinese && Content.Exists(english + ChineseSuffix, typeof(Picture)) ? english + ChineseSuffix : english;
    }

    /// <summary>Swaps an image's picture for its sibling of that language, by the naming of localised pictures.</summary>
    public static void ShowIn(Image image, string language)
    {
        if (image.Picture is not { } shown || LocalizedPath(shown.Path, language) is var wanted && string.Equals(wanted, shown.Path, StringComparison.OrdinalIgnoreCase)) return;
        if (Content.Load<Picture>(wanted) is { } picture) image.Picture = picture;
    }

    public void RefreshUI()
    {
        if (spMap.Count == 0)
        {
            // A template that names no pictures puts the switcher on the image itself.
            if ((image ??= Node.Get<Image>()) is { } own) ShowIn(own, LanguageData.Language);
            return;
        }
        if (image == null) return;
        if ((spMap.GetValueOrDefault(LanguageData.Language) ?? spMap.GetValueOrDefault(LanguageEnum.English)) is not { } picture) return;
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
