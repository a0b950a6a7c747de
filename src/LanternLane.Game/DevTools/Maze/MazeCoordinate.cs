namespace LanternLane.Game.DevTools;

/// <summary>Converts between tiles, rooms and world positions.</summary>
public static class MazeCoordinate
{
    public const float cellSizeX = 1, cellSizeY = 1;
    public const int roomGridWidth = 50, roomGridHeight = 50;

    /// <summary>A room's size in tiles: as many cells of two tiles as leave space for the closing wall.</summary>
    public const int roomRealGridX = (roomGridWidth - 1) / 2 * 2 + 1, roomRealGridY = (roomGridHeight - 1) / 2 * 2 + 1;

    private static readonly List<GridPoint> _showBufferList = [];

    public static Vector2 TileToWorld(GridPoint tile) => new(tile.x * cellSizeX, tile.y * cellSizeY);

    public static GridPoint WorldToTile(Vector2 world) => Floor(world.X / cellSizeX, world.Y / cellSizeY);

    public static GridPoint GetGlobalTilePos(int roomX, int roomY, int relativeX, int relativeY) =>
        new(relativeX + roomX * roomRealGridX, relativeY + roomY * roomRealGridY);

    public static GridPoint GetLocalTilePos(int roomX, int roomY, int globalX, int globalY) => GetGlobalTilePos(-roomX, -roomY, globalX, globalY);

    public static GridPoint WorldToRoom(float x, float y) => Floor(x / (roomRealGridX * cellSizeX), y / (roomRealGridY * cellSizeY));

    /// <summary>Rounds toward zero, so it differs from <see cref="WorldToRoom"/> left of and below the first room.</summary>
    public static GridPoint TileToRoom(int x, int y) => new(x / roomRealGridX, y / roomRealGridY);

    public static Vector2 GetRoomPosition(int roomX, int roomY) => TileToWorld(GetGlobalTilePos(roomX, roomY, 0, 0));

    /// <summary>The rooms that the camera sees and those around them, column by column. No room has a negative coordinate.</summary>
    public static GridPoint[] GetCamRangeArea(Camera camera)
    {
        var view = camera.View;
        var (first, last) = (WorldToRoom(view.Min.X, view.Min.Y), WorldToRoom(view.Max.X, view.Max.Y));
        _showBufferList.Clear();
        for (var x = Math.Max(0, first.x - 1); x <= last.x + 1; x++)
        {
            for (var y = Math.Max(0, first.y - 1); y <= last.y + 1; y++) _showBufferList.Add(new GridPoint(x, y));
        }
        return [.. _showBufferList];
    }

    private static GridPoint Floor(float x, float y) => new((int)MathF.Floor(x), (int)MathF.Floor(y));
}
