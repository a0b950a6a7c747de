/*
 * Keeps one cell for each order in TreasureData's orderList, in the same order. A refresh matches
 * cells to orders by id, takes new cells from the pool or the template, and returns the unmatched
 * ones to the pool.
 */
namespace LanternLane.Game.Panels;

/// <summary>The list of orders. An order keeps its cell from one redraw to the next.</summary>
public sealed class UIOrderPage : Component
{
    public Template templateCell = null!;
    public Node tfContainer = null!;
    /// <summary>Shown while there is no order.</summary>
    public Node objExistOrder = null!;

    private readonly List<UIOrderCell> _cellList = [];

    public UIOrder mainUI { get; set; } = null!;

    public void RefreshUI()
    {
        RefreshCells();
        objExistOrder.Active = _cellList.Count == 0;
    }

    /// <summary>Turns to the chat of an order.</summary>
    public void SelectCell(OrderAbstractData order)
    {
        // The order goes first, because SetPage clears its new mark and draws the chat.
        mainUI.pageTalk.SetData(order);
        mainUI.SetPage(false);
    }

    private void RefreshCells()
    {
        // Ids must be unique, as ToDictionary throws on a repeated key.
        var shown = _cellList.ToDictionary(cell => cell.data.id);
        _cellList.Clear();
        foreach (var order in TreasureData.Instance.orderList)
        {
            // Remove takes the matched cell out, so what stays in shown is surplus. With cells for
            // 1, 2, 3 and orders 3, 4, order 3 keeps its cell, 4 gets another, and 1 and 2 are
            // pooled.
            if (!shown.Remove(order.id, out var cell)) cell = GetNewCell();
            cell.Node.SiblingIndex = _cellList.Count;
            cell.SetData(order);
            _cellList.Add(cell);
        }
        foreach (var cell in shown.Values) ObjectPool.Instance.Push(UIOrderCell.GetPoolKey(), cell);
    }

    private UIOrderCell GetNewCell()
    {
        var cell = ObjectPool.Instance.Get<UIOrderCell>(UIOrderCell.GetPoolKey()) ?? Tr.Instantiate<UIOrderCell>(templateCell);
        cell.Node.SetParent(tfContainer);
        cell.pageUI = this;
        return cell;
    }
}
