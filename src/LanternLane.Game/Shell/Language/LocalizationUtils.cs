namespace LanternLane.Game.Shell;

/// <summary>Switches the language of everything that is on screen, or hidden in the UI.</summary>
public static class LocalizationUtils
{
    /// <summary>Translates the UI into the language already set in <see cref="LanguageData"/>.</summary>
    public static void RefreshLanguage()
    {
        var root = LayerManager.instance.uiContainer.canvas.Node;
        var table = LocalizationConfig.Instance;
        var language = LanguageData.Language;

        // Pooled cells come back into the UI with the captions and marks that they left with.
        var pool = ObjectPool.Instance.Node;

        // Composed texts are no keys of the table: they are written again once the new table is in.
        var composed = Tr.ComposedUnder(root).Concat(Tr.ComposedUnder(pool)).ToList();

        // Back to the source texts first, since those are the keys of the table.
        LanguageData.Language = LanguageEnum.Chinese;
        table.ReplaceForSwitchLanguage(root);
        table.ReplaceForSwitchLanguage(pool);
        LanguageData.Language = language;
        table.Init();
        table.ReplaceForSwitchLanguage(root);
        table.ReplaceForSwitchLanguage(pool);
        foreach (var rewrite in composed) rewrite();

        RefreshImage(root);
        RefreshImage(pool);
        new MEvent_HUDSwitchLanguage().Dispatch();
        CommonEventList.Instance.evtHUD.Dispatch();
    }

    public static void RefreshImage(Node root)
    {
        foreach (var switcher in root.GetAllInChildren<ImageLocalizeSwitcher>(includeInactive: true)) switcher.RefreshUI();
    }
}
