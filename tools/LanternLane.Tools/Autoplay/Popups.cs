namespace LanternLane.Tools.Autoplay;

/// <summary>What lies open over the shop.</summary>
internal static class Popups
{
    /// <summary>The buttons that move a popup on without committing to anything, the likeliest first.</summary>
    private static readonly string[] WaysOn = ["btnNext", "btnMask", "btnClose", "btnCancel", "btnEnter", "btnGiveUp", "btnRefuse", "btnCrash1"];

    public static Node Layer => LayerManager.instance.uiContainer.GetPopUpLayer();

    /// <summary>Flying coins share the layer, but have no button.</summary>
    public static Node? Top => Layer.Children.LastOrDefault(node => !node.IsDoomed && node.GetInChildren<Button>() is not null);

    public static T? Find<T>() where T : Component =>
        Layer.Children.Where(node => !node.IsDoomed).Select(node => node.GetInChildren<T>()).LastOrDefault(panel => panel is not null);

    public static Vector2? WayOn(Node popup)
    {
        List<Button> buttons = popup.GetAllInChildren<Button>();
        return WaysOn
            .SelectMany(name => buttons.Where(button => (button.Node.BoundField ?? button.Node.Name) == name))
            .Select(button => Aim.At(button.Node))
            .FirstOrDefault(point => point is not null);
    }
}
