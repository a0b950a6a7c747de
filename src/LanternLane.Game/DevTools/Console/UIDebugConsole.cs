namespace LanternLane.Game.DevTools;

/// <summary>The console's panel: a card for each category, holding its buttons and numbers.</summary>
public sealed class UIDebugConsole : Popup
{
    public Node categories = null!;
    public Template categoryTemplate = null!;

    public void SetData(IEnumerable<DebugEntry> entries)
    {
        foreach (var category in entries.GroupBy(entry => entry.Option.Category))
        {
            categoryTemplate.Instantiate<UIDebugCategory>(categories).SetData(category.Key, [.. category]);
        }
    }

    protected override void Close() => Node.Destroy();
}
