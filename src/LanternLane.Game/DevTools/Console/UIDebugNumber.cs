/*
 * Shows one number and steps it by its range's increment, with both buttons going through Move,
 * which writes the value and then has Show refresh the text and buttons.
 */
namespace LanternLane.Game.DevTools;

/// <summary>A number of the console, between a button that lowers it and one that raises it.</summary>
public sealed class UIDebugNumber : Component
{
    public Label textName = null!;
    public Label textValue = null!;
    public Button btnLess = null!;
    public Button btnMore = null!;

    /// <summary>
    /// Call once per instance, since each call subscribes another pair of handlers and a click
    /// would then move twice.
    /// </summary>
    public void SetData(DebugNumber number)
    {
        textName.Text = number.Option.DisplayName;
        btnLess.Clicked += () => Move(number, -1);
        btnMore.Clicked += () => Move(number, 1);
        Show(number);
    }

    private void Move(DebugNumber number, int increments)
    {
        number.Value += increments * number.Range.Increment;
        Show(number);
    }

    private void Show(DebugNumber number)
    {
        // Read back from the number, so the label follows what the property now holds.
        textValue.Text = number.Value.ToString();
        btnLess.Interactable = number.Value > number.Range.Min;
        btnMore.Interactable = number.Value < number.Range.Max;
    }
}
