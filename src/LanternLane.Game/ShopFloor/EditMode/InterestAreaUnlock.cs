/*
 * Ties an area's lock state to a pooled FloorButton, which SceneEditorProcessor has shown, hidden
 * or rechecked.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>In edit mode, shows a button over its node while the area is locked.</summary>
public sealed class InterestAreaUnlock : Component
{
    private const string _UI_ENTRY_PATH = "UI/scene/UISceneAreaUnlock";

    public AreaModel areaModel = null!;

    private FloorButton<UIAreaUnlockEntry> _button = null!;

    public UIAreaUnlockEntry? uiEntry => _button.Entry;

    /// <summary>
    /// Without area data the comparison gives false, so the area counts as not locked and gets no
    /// button.
    /// </summary>
    private bool IsLocked => areaModel.GetAreaData()?.IsUnlocked(out _) == false;

    public void ShowEditUI()
    {
        if (IsLocked) _button.Show();
        else DestroyUI();
    }

    public void HideEditUI() => DestroyUI();

    /// <summary>
    /// Only ever hides, so it can be called outside edit mode too.
    /// </summary>
    public void RefreshStatus()
    {
        if (!IsLocked) DestroyUI();
    }

    protected override void OnCreate() => _button = new(_UI_ENTRY_PATH, Node, entry => entry.SetData(areaModel.GetAreaData()));

    private void DestroyUI() => _button.Hide();
}
