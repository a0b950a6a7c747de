namespace LanternLane.Game.Special;

/// <summary>The multiplier of each symbol.</summary>
public sealed class SlotBetCfgDictionary : Dictionary<int, float>;

/// <summary>The label that shows each symbol's multiplier.</summary>
public sealed class SlotBetTextDictionary : Dictionary<int, Label>;

/// <summary>The weight with which each symbol is drawn.</summary>
public sealed class SlotPropDictionary : Dictionary<int, float>;

/// <summary>The picture of each symbol.</summary>
public sealed class SlotWheelDictionary : Dictionary<int, Picture>;
