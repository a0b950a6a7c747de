namespace LanternLane.Game.Shell;

public static class RecycledListExtensions
{
    /// <summary>Shows the items in cells that derive from <see cref="RecycledListCell"/>, from the first one unless told otherwise.</summary>
    public static void Show<T>(this RecycledList list, IReadOnlyList<T> items, bool keepPosition = false) where T : notnull
    {
        list.DataSource = new RecycledListDataSource<T>(items);
        list.TotalCount = items.Count;
        if (keepPosition) list.Refresh();
        else list.RefillLater();
    }
}
