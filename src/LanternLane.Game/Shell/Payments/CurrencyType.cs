namespace LanternLane.Game.Shell;

public enum CurrencyType
{
    /// <summary>The shop's cash.</summary>
    Money = 1,
    Honor = 2,
    Unknown = 10,
}
