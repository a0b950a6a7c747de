/*
 * Adds up the texts' sizes along the row or column and takes the largest across it.
 */
namespace LanternLane.Game.Shell;

/// <summary>Sizes an image around a row or a column of texts.</summary>
public sealed class ImageResizeTextList : RefittingComponent
{
    public Image? image;
    public List<Label> textList = [];
    public bool isHorizon = true;
    public int expandWidth;
    public int expandHeight;

    /// <summary>
    /// Refits every frame by default, so changes to the texts are followed.
    /// </summary>
    public ImageResizeTextList() => needUpdate = true;

    public override void Refresh()
    {
        Vector2 sum = default, largest = default;
        foreach (var text in textList)
        {
            sum += text.Node.SizeDelta;
            largest = Vector2.Max(largest, text.Node.SizeDelta);
        }
        // Texts of 40x20 and 60x30 in a row, expanded by 10 and 4, give 110x34.
        image?.Node.SizeDelta = (isHorizon ? sum with { Y = largest.Y } : sum with { X = largest.X }) + new Vector2(expandWidth, expandHeight);
    }

    protected override void OnStart() => Refresh();
}
