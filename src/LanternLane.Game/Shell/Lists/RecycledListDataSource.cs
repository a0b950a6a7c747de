namespace LanternLane.Game.Shell;

/// <summary>Gives each <see cref="RecycledListCell"/> its item. The items are not copied.</summary>
public sealed class RecycledListDataSource<T>(IReadOnlyList<T> objectsToFill) : ListDataSource where T : notnull
{
    public override void ProvideData(Node cell, int idx)
    {
        if (idx >= 0 && idx < objectsToFill.Count) cell.Get<RecycledListCell>()?.ScrollCellContent(objectsToFill[idx]);
    }
}
