/*
 * Typed lookups by id: stands, areas, and spawn points grouped by role.
 */
namespace LanternLane.Game.ShopFloor;

public sealed class InteractionModelMap : Dictionary<int, InteractionModel>;

public sealed class AreaModelMap : Dictionary<int, AreaModel>;

public sealed class BornPointMap : Dictionary<int, List<BornPoint>>;
