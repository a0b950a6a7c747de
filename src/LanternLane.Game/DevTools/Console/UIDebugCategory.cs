/*
 * Turns one group of entries from UIDebugConsole into cells, instantiating a button or number
 * template for each and placing it by hand. SetData is the one entry point; it adds cells without
 * removing earlier ones, so it suits a freshly instantiated card.
 */
namespace LanternLane.Game.DevTools;

/// <summary>One category of the console. Its entries flow from left to right, a number or a lone button on a line of its own.</summary>
public sealed class UIDebugCategory : Component
{
    private const int COLUMNS = 2;
    private const float GAP = 6;

    public Label textName = null!;
    public Node entries = null!;
    public Template buttonTemplate = null!;
    public Template numberTemplate = null!;

    public void SetData(string name, IReadOnlyList<DebugEntry> listed)
    {
        textName.Text = name;
        var corner = Vector2.Zero;
        var height = 0f;
        foreach (var entry in listed)
        {
            var cell = entry is DebugNumber number ? NewNumber(number) : NewButton((DebugAction)entry);
            // Two columns share the width less one gap: at 206 wide, (206 + 6) / 2 - 6 = 100, so
            // cells start at 0 and 106 and the second ends exactly at 206.
            var width = entry is DebugNumber || listed.Count == 1 ? entries.Size.X : (entries.Size.X + GAP) / COLUMNS - GAP;
            if (corner.X + width > entries.Size.X) corner = new Vector2(0, -height - GAP);
            cell.Name = entry.Member;
            cell.AnchorMin = cell.AnchorMax = cell.Pivot = Vector2.UnitY;
            (cell.Position, cell.Size) = (corner, cell.Size with { X = width });
            corner.X += width + GAP;
            // Y runs downward as negative, so subtracting the corner gives the depth of this
            // cell's lower edge, from which the next row starts.
            height = cell.Size.Y - corner.Y;
        }
        Node.Size += new Vector2(0, height - entries.Size.Y);
    }

    private Node NewButton(DebugAction action)
    {
        var button = buttonTemplate.Instantiate<Button>(entries);
        button.Node.GetInChildren<Label>()!.Text = action.Option.DisplayName;
        button.Clicked += action.Run;
        return button.Node;
    }

    private Node NewNumber(DebugNumber number)
    {
        var cell = numberTemplate.Instantiate<UIDebugNumber>(entries);
        cell.SetData(number);
        return cell.Node;
    }
}
