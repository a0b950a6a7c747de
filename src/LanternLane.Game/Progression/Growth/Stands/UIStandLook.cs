namespace LanternLane.Game.Progression;

/// <summary>A stand at one of its levels: how it looks and what it earns.</summary>
public sealed class UIStandLook : Component
{
    public Image imageStand = null!;
    public Label textLevel = null!;
    public Label textIncome = null!;

    public static string PicturePath(InteractionConfigData row) => $"Scene/art/stand_{(row.size == SlotSize.BIG ? "big" : "small")}_{row.level}";

    public static Picture? PictureOf(InteractionConfigData row) => Content.Load<Picture>(PicturePath(row));

    /// <summary>Hides itself when there is no such level.</summary>
    public void Show(InteractionConfigData? row)
    {
        Node.Active = row is not null;
        if (row is null) return;
        imageStand.Picture = PictureOf(row);
        imageStand.SetNativeSize();
        textLevel.Write(() => row.level == 0 ? Tr.Text("未建造") : Tr.Format("等级{0}", row.level));
        textIncome.Write(() => Tr.Format("每小时+{0}", DisplayUtils.ToSIPrefix(row.income)));
    }
}
