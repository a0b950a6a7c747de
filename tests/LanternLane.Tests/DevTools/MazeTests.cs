/*
 * Checks the maze carver, the byte form of the tile grid, the seeded random source and the room
 * arithmetic. Closed builds the walled grid that the maze tests start from, and the carver then
 * opens tiles in that same object. OpenTiles and Flood measure the grid directly, so the results
 * do not rest on the carver's own counters.
 */
namespace LanternLane.Tests.DevTools;

public class MazeTests
{
    [Theory]
    [InlineData(1, 1), InlineData(2, 1), InlineData(1, 5), InlineData(24, 17)]
    public void A_maze_is_a_tree_over_its_cells_and_survives_its_binary_form(int across, int up)
    {
        var maze = Closed(across, up);
        var carver = new RogueTreeAlgorithm { maze = maze };
        var cells = across * up;
        carver.SetStartPos();
        for (var step = 0; step < cells; step++) carver.StartDigStep();

        Assert.True(carver.IsDigOnePathFinish);
        Assert.Equal(cells - 1, carver._digBlock);
        // Each cell is one open tile and each passage opens one more, so 24 by 17 gives 408 + 407
        // = 815. Flood reaching the same number shows that the maze is connected, and with only
        // cells - 1 passages it has no loop.
        Assert.Equal(2 * cells - 1, OpenTiles(maze));
        Assert.Equal(2 * cells - 1, Flood(maze, 1, 1, []));

        var copy = new MazeEmptyRawData();
        copy.InitByBytes(maze.ToBytes());
        Assert.Equal(maze.tileDatas, copy.tileDatas);
        Assert.Equal((across, up), (copy.rawWidth, copy.rawHeight));

        carver.InitCrossEdge();
        // At this point (across - 1) * (up - 1) inner walls remain, 368 for 24 by 17, so some of
        // the 408 calls find nothing left to open and must do no harm.
        for (var loop = 0; loop < cells; loop++) carver.StartDigLoopEdge();
        Assert.Equal(cells + (across - 1) * up + across * (up - 1), OpenTiles(maze));
    }

    [Fact]
    public void The_binary_form_is_the_size_and_then_the_columns()
    {
        Assert.Equal([1, 0, 0, 0, 1, 0, 0, 0, 1, 1, 1, 1, 0, 1, 1, 1, 1], Closed(1, 1).ToBytes());
        // Two four-byte sizes, low byte first, precede 2 * 2 + 1 columns of 2 * 1 + 1 tiles: 8 +
        // 15 = 23 bytes. Cells sit at odd positions.
        Assert.Equal([2, 0, 0, 0, 1, 0, 0, 0, 1, 1, 1, 1, 0, 1, 1, 1, 1, 1, 0, 1, 1, 1, 1], Closed(2, 1).ToBytes());
    }

    [Fact]
    public void Cut_or_senseless_data_is_refused_and_leaves_the_grid_alone()
    {
        var maze = Closed(2, 1);
        var whole = Closed(1, 1).ToBytes();
        Assert.Contains("takes 17 bytes", Assert.Throws<EndOfStreamException>(() => maze.InitByBytes(whole[..16])).Message);
        Assert.Throws<EndOfStreamException>(() => maze.InitByBytes(whole[..5]));
        // Tile counts for such sizes overflow an int, yet the data must still be refused as too
        // short. The next header reads as a width of -1 and is refused as invalid.
        Assert.Throws<EndOfStreamException>(() => maze.InitByBytes([255, 255, 255, 127, 255, 255, 255, 127]));
        Assert.Throws<InvalidDataException>(() => maze.InitByBytes([255, 255, 255, 255, 1, 0, 0, 0]));
        Assert.Equal(Closed(2, 1).ToBytes(), maze.ToBytes());
    }

    [Fact]
    public void The_random_source_depends_only_on_its_seed_and_the_numbers_used()
    {
        var source = new RandomPipeline(7);
        int[] Draw() => [.. Enumerable.Range(0, 250).Select(_ => source.RandomIndex(1000))];
        var first = Draw();
        source.ResetSeed(7);
        // A choice among one must use up no number, or the sequence drawn next would be shifted.
        Assert.Equal(0, source.RandomIndex(1));
        Assert.Equal(first, Draw());
        Assert.NotEqual(first, Draw());
    }

    [Fact]
    public void Rooms_are_found_from_tiles_positions_and_a_camera() => Scenario.Bare(_ =>
    {
        // A room spans 49 tiles: 51 - 49 = 2 and 101 - 2 * 49 = 3 below. Tile -1 counts to room 0,
        // whereas world position -1 lies in room -1.
        Assert.Equal(new(0, 1), MazeCoordinate.TileToRoom(-1, 49));
        Assert.Equal(new(-1, 0), MazeCoordinate.WorldToRoom(-1, 48.5f));
        Assert.Equal(new(2, 3), MazeCoordinate.GetLocalTilePos(1, 2, 51, 101));
        var camera = new Node("Camera") { Position = new(24) }.Add<Camera>();
        Assert.Equal([new(0, 0), new(0, 1), new(1, 0), new(1, 1)], MazeCoordinate.GetCamRangeArea(camera));
    });

    private static MazeRoomRawData Closed(int across, int up)
    {
        var maze = new MazeRoomRawData { rawWidth = across, rawHeight = up };
        maze.InitTiles();
        return maze;
    }

    private static int OpenTiles(MazeRawData maze) => maze.tileDatas.Cast<byte>().Count(tile => tile == MazeTiledConst.NONE);

    /// <summary>
    /// There is no range check: the closed outer wall stops the recursion, and seen keeps a tile
    /// from being counted twice.
    /// </summary>
    private static int Flood(MazeRawData maze, int x, int y, HashSet<(int, int)> seen) =>
        maze.tileDatas[x, y] != MazeTiledConst.NONE || !seen.Add((x, y)) ? 0
        : 1 + Flood(maze, x + 1, y, seen) + Flood(maze, x - 1, y, seen) + Flood(maze, x, y + 1, seen) + Flood(maze, x, y - 1, seen);
}
