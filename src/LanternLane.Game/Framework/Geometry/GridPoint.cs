namespace LanternLane.Game.Framework;

/// <summary>A point with whole coordinates: a cell, a tile or a room.</summary>
public readonly record struct GridPoint(int x, int y);
