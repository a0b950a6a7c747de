namespace LanternLane.Game.Shell;

/// <summary>
/// The small pieces of UI that every module uses. Dialogs take source texts and translate them; toasts and masks show
/// their text as it is given. Everything that loads returns at once and appears on a later frame.
/// </summary>
public static partial class CommonUI
{
    public const string DIAMOND_ICON_PATH = "UI/RawRes/atlas_common/common_icon_gold_big";
    public const string CASH_ICON_PATH = "UI/RawRes/atlas_common/common_icon_money_big";

    private static readonly string[] ignorePopUpGuideStr = ["vfx", "FloatCurrency", "FloatMultiCurrency", "FloatSingleCurrency"];

    /// <summary>The store page, with "{0}" for the application identifier; empty when the game has none.</summary>
    public static string AndroidRatingURI => App.Current.Settings["storeAddress"];

    public static string iOSRatingURI => AndroidRatingURI;

    private static UIContainer Layers => LayerManager.instance.uiContainer;

    public static void ShowAlert(string title, string content, Action? closeCallback = null) =>
        ShowDialog<AlertBox>("UI/Common/Alert", alert => alert.SetContent(title, content, closeCallback));

    public static void ShowConfirm(
        string title, string content, bool needMask, Action? onConfirm, Action? onCancel = null,
        string? confirmText = null, string? cancelText = null) =>
        ShowDialog<Confirm>("UI/Common/Confirm", dialog =>
        {
            dialog.SetContent(title, content, needMask, onConfirm, onCancel);
            dialog.SetConfirmText(confirmText);
            dialog.SetCancelText(cancelText);
        });

    /// <summary>Offers a rewarded video.</summary>
    public static void ShowADConfirm(
        string title, string content, bool needMask, Action? onConfirm, Action? onCancel = null,
        string? confirmText = null, string? cancelText = null) =>
        ShowDialog<ADConfirm>("UI/Common/ADConfirm", dialog =>
        {
            dialog.SetContent(title, content, needMask, onConfirm, onCancel, onBuy: onCancel);
            dialog.SetConfirmText(confirmText);
            dialog.SetCancelText(cancelText);
        });

    /// <summary>Offers a rewarded video for an amount of a currency.</summary>
    public static void ShowComfirmADRewardByPath(
        CurrencyType rewardType, double reward, string title, string content, Action? onConfirm, Action? onCancel,
        string? confirmText, string? cancelText, string pathArg) =>
        ShowDialog<ADRewardConfirm>(pathArg, dialog =>
        {
            dialog.SetContent(title, content);
            dialog.SetCancelText(cancelText);
            dialog.SetConfirmText(confirmText);
            dialog.onCancel = onCancel;
            dialog.onConfirm = onConfirm;
            dialog.SetReward(reward, rewardType);
        });

    public static void ShowToast(string content, float toastTimeSec = 1.2f, float fadeOutTime = 1) =>
        LoadTemplate("UI/Common/Toast", needMask: false, onMissing: null,
            template => Tr.Instantiate<Toast>(template).StartToast(content, toastTimeSec, fadeOutTime));

    /// <summary>Hands a translated instance of any template to the callback, which puts it into a layer.</summary>
    /// <param name="onMissing">Runs instead when there is no such template.</param>
    public static void LoadUI(string path, Action<Node>? callback, bool needMask, bool needSfx, Action? onMissing = null) =>
        LoadTemplate(path, needMask, onMissing, template =>
        {
            if (needSfx) SfxUtils.PlayUIOpen();
            var instance = Tr.Instantiate(template);
            callback?.Invoke(instance);
        });

    public static void ShowRate()
    {
        if (AndroidRatingURI.Length > 0) App.Current.Host.OpenAddress(AndroidRatingURI.Replace("{0}", GlobalData.ANDROID_APP_ID));
    }

    public static bool HasUILoading(string ignoreStr) => GameLoader.Instance.HasStartWithLoadingPath("UI/", ignoreStr);

    /// <summary>Whether a panel or dialog is open; effects and flying currency do not count.</summary>
    public static bool HasUIInPopUp() =>
        Layers.GetPopUpLayer().Children.Any(child => !child.IsDoomed && !ignorePopUpGuideStr.Any(child.Name.Contains));

    public static void RefreshCurrency(CurrencyType currency, Image image)
    {
        if (currency is not (CurrencyType.Money or CurrencyType.Honor)) return;
        image.Picture = GameLoader.Instance.LoadSpriteSync(currency == CurrencyType.Money ? CASH_ICON_PATH : DIAMOND_ICON_PATH);
    }

    private static void ShowDialog<T>(string path, Action<T> fill) where T : Component =>
        LoadTemplate(path, needMask: true, onMissing: null, template =>
        {
            SfxUtils.PlayUIOpen();
            var dialog = template.Instantiate<T>();
            fill(dialog);
            LocalizationConfig.Instance.ReplaceUIString(dialog.Node);
            Layers.AddPopUp(dialog.Node);
        });

    private static void LoadTemplate(string path, bool needMask, Action? onMissing, Action<Template> onArrived)
    {
        var maskId = needMask ? ShowUIMask("loading...") : NO_MASK;
        GameLoader.Instance.LoadObject(path, (asset, _) =>
        {
            CloseUIMask(ref maskId);
            if (asset is Template template)
            {
                onArrived(template);
                return;
            }
            Log.Error("UI template not found : " + path);
            onMissing?.Invoke();
        });
    }
}
