namespace LanternLane.Game.Shell;

/// <summary>Shows where money and honour come from and where they go.</summary>
public static class CommonFloatUI
{
    private const string TEXT_PATH = "UI/Common/FloatCurrency";
    private const string MULTI_PATH = "UI/Common/FloatMultiCurrency";
    private const string SINGLE_PATH = "UI/Common/FloatSingleCurrency";

    private static UIContainer Layers => LayerManager.instance.uiContainer;

    /// <summary>An amount that rises over an anchored position of the menu layer, under the HUD's bars and buttons.</summary>
    public static void ShowFloat(CurrencyType currency, double value, Vector2 pos)
    {
        if ((ObjectPool.Instance.Get<UIScreenFloatMoney>(UIScreenFloatMoney.GetPoolKey()) ?? Make<UIScreenFloatMoney>(TEXT_PATH)) is not { } ui) return;
        ui.onFloatCompleted = OnCloseFloat;
        Layers.AddMenu(ui.Node, underneath: true);
        ui.SetData(currency, value);
        ui.Play(pos);
    }

    public static void OnCloseFloat(UIScreenFloatMoney ui)
    {
        Layers.RemoveMenu(ui.Node, false);
        ObjectPool.Instance.Push(UIScreenFloatMoney.GetPoolKey(), ui);
    }

    /// <summary>Coins that burst from a screen point and fly to a point of the UI, such as <c>UIHUD.posMoney</c>.</summary>
    public static void ShowMultiFloat(CurrencyType currency, double value, Vector2 srcPos, Vector2 targetPos, float timeScale = 1)
    {
        if (ToUI(srcPos) is not { } source || Make<UIScreenMultiMoney>(MULTI_PATH) is not { } ui) return;
        ui.onFloatCompleted = () => Layers.RemovePopUp(ui.Node, true);
        Layers.AddPopUp(ui.Node);
        ui.SetData(currency, value);
        ui.Play(source, targetPos, timeScale);
    }

    /// <summary>One icon that flies from an object on the floor.</summary>
    public static void ShowSingleFloat(CurrencyType currency, double value, Node modelTf, Vector2 targetPos, float timeScale = 1)
    {
        if (GlobalData.shareCam is { } camera) ShowSingleFloat(currency, value, camera.WorldToScreen(modelTf.WorldPosition), targetPos, timeScale);
    }

    /// <summary>One icon that flies from a screen point.</summary>
    public static void ShowSingleFloat(CurrencyType currency, double value, Vector2 srcPos, Vector2 targetPos, float timeScale = 1)
    {
        if (ToUI(srcPos) is not { } source) return;
        if ((ObjectPool.Instance.Get<UIScreenSingleMoney>(UIScreenSingleMoney.GetPoolKey()) ?? Make<UIScreenSingleMoney>(SINGLE_PATH)) is not { } ui) return;
        ui.onFloatCompleted = () =>
        {
            Layers.RemovePopUp(ui.Node, false);
            ObjectPool.Instance.Push(UIScreenSingleMoney.GetPoolKey(), ui);
        };
        Layers.AddPopUp(ui.Node);
        ui.Node.LocalPosition = Vector2.Zero;
        ui.SetData(currency, value);
        ui.Play(ui.Node.ToLocal(source), targetPos, timeScale);
    }

    /// <summary>"+1.2K" for a gain; anything else has no sign, and is red when <paramref name="markLoss"/> is set.</summary>
    public static string AmountText(double amount, bool markLoss)
    {
        var text = DisplayUtils.ToSIPrefix(amount);
        return amount > 0 ? "+" + text : markLoss ? $"<color=#ff0000>{text}</color>" : text;
    }

    private static T? Make<T>(string path) where T : Component => (GameLoader.Instance.LoadObjectSync(path) as Template)?.Instantiate<T>();

    private static Vector2? ToUI(Vector2 screenPoint) =>
        float.IsFinite(screenPoint.X + screenPoint.Y) ? Layers.cam?.ScreenToWorld(screenPoint) ?? screenPoint : null;
}
