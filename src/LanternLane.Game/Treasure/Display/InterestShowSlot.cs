/*
 * Keeps a stand's model in step with the treasure id in its interaction data. RefreshSlot has to
 * be called after that id changes, as nothing here watches it; the edit button is created once and
 * then only shown or hidden.
 */
namespace LanternLane.Game.Treasure;

/// <summary>Shows the treasure that stands on a display stand and, in edit mode, the stand's button.</summary>
public sealed class InterestShowSlot : Component
{
    private const string _UI_ENTRY_PATH = "UI/scene/UISceneTreasureEntry";

    public DynamicTemplateContainer containerShowing = null!;
    public InteractionModel? interaction;

    private FloorButton<UISceneTreasureEntry> _button = null!;

    public UISceneTreasureEntry? uiEntry => _button.Entry;

    public InteractionAbstractData? GetInteractData() => interaction?.GetInteractionData();

    /// <summary>
    /// Id 0 clears the stand. Without interaction data, or with an id missing from treasureMap, the
    /// model stays as it is; the button is refreshed in each case.
    /// </summary>
    public void RefreshSlot()
    {
        var treasureID = GetInteractData()?.treasureID;
        if (treasureID == 0)
        {
            containerShowing.Dispose();
        }
        else if (treasureID is { } id && TreasureData.Instance.treasureMap.TryGetValue(id, out var treasure))
        {
            containerShowing.loadPath = TreasureUtils.GetTreasureModelPath(treasure);
            containerShowing.StartLoading();
        }
        uiEntry?.RefreshUI();
    }

    public void ShowEditUI() => _button.Show();

    public void HideEditUI() => _button.Hide();

    /// <summary>
    /// A stand without an EditButton child carries the button on its own node.
    /// </summary>
    protected override void OnCreate() =>
        _button = new(_UI_ENTRY_PATH, Node.Find("EditButton") ?? Node, entry => entry.SetData(GetInteractData()));
}
