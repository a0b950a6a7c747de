/*
 * Checks the binary heaps, the grid path search and the meeting points of lines. Maps, paths and
 * lines are written as short strings in the test rows: SearchOn and LineOf turn them into objects,
 * and Show turns a path back into text for the comparison.
 */
namespace LanternLane.Tests.Framework;

public class GeometryTests
{
    [Fact]
    public void A_heap_stays_in_order_whatever_is_removed()
    {
        int[] items = [1, 4, 2, 5, 6, 7, 3];
        // Takes out each value in turn, so the gap is closed at every place in the heap, root and
        // last leaf included. The value 0 was never added, and removing it must return false. Six
        // extractions then empty the heap, and the seventh must throw.
        foreach (var removed in items)
        {
            foreach (var heap in new BinaryHeap<int>[] { new MinHeap<int>(), new MaxHeap<int>() })
            {
                foreach (var item in items) heap.Add(item);
                Assert.True(heap.Remove(removed));
                Assert.False(heap.Remove(0) || heap.Contains(removed));
                var expected = items.Except([removed]).Order();
                Assert.Equal(heap is MinHeap<int> ? expected : expected.Reverse(), Enumerable.Range(0, 6).Select(_ => heap.Extract()).ToArray());
                Assert.Throws<InvalidOperationException>(() => heap.Extract());
            }
        }
    }

    // Rows are listed from y = 0. The way leads from the first cell of the last row to the last cell of the first.
    [Theory]
    [InlineData("...", false, "00 10 20"), InlineData("#.#", false, "00 10 20"), InlineData(".", false, null)]
    [InlineData(".../.../...", true, "02 11 20"), InlineData("#./..", true, "01 11 10"), InlineData("#./.#", true, null)]
    [InlineData("....#./..#.../......", true, "02 12 22 32 41 51 50")]
    public void A_path_goes_round_blocks_and_their_corners(string rows, bool isDir8, string? expected)
    {
        // Blocks on the start or the goal itself are ignored, as "#.#" shows, and a start that is
        // already the goal gives null. In "#./.." the diagonal from 01 to 10 would cut the corner
        // of the block at 00, so the way leads over 11. With the other corner blocked too there is
        // no way.
        var (search, width, height) = SearchOn(rows, isDir8);

        // The second search runs on the nodes that the first one left.
        for (var round = 0; round < 2; round++) Assert.Equal(expected, Show(search.FindPath(0, height - 1, width - 1, 0)));
    }

    /// <summary>
    /// In the first row the goal lies behind the block at x = 3, and cell 2 is the nearest that can
    /// be reached. In the second no free cell is nearer than the start, so the path is empty, not
    /// null.
    /// </summary>
    [Theory]
    [InlineData("...#.", "00 10 20"), InlineData(".#.", "")]
    public void A_failed_search_offers_the_way_to_the_nearest_cell(string row, string expected)
    {
        var (search, width, _) = SearchOn(row, false);
        Assert.Null(search.FindPath(0, 0, width - 1, 0));
        Assert.Equal(expected, Show(search.GetCloserPath()));
    }

    /// <summary>
    /// With needCut the point must lie on both segments; without it the lines run on without end,
    /// so "0,0 1,1" still meets the other at 2,2. Segments on one line that overlap in part give
    /// the middle of the shared stretch: 0 to 4 and 2 to 6 share 2 to 4, hence 3. An expected null
    /// stands for Line.NaN.
    /// </summary>
    [Theory]
    [InlineData("0,0 4,4", "0,4 4,0", true, "2,2"), InlineData("0,0 1,1", "0,4 4,0", true, null), InlineData("0,0 1,1", "0,4 4,0", false, "2,2")]
    [InlineData("1,-5 1,5", "0,0 2,4", true, "1,2"), InlineData("0,0 3,1", "0,0.1 3,0.1", true, "0.3,0.1")]
    [InlineData("0,1 4,1", "2,1 6,1", true, "3,1"), InlineData("0,1 4,1", "5,1 6,1", true, null), InlineData("0,1 10,1", "2,1 3,1", true, "2,1")]
    [InlineData("1,0 1,4", "1,2 1,6", true, "1,3"), InlineData("1,0 1,4", "2,0 2,4", false, null)]
    [InlineData("0,0 6,2", "3,1 9,3", true, "4.5,1.5"), InlineData("0,0 2,2", "0,1 2,3", false, null)]
    [InlineData("1,1 1,1", "0,0 2,2", true, "1,1"), InlineData("0,0 2,2", "1,0 1,0", true, null)]
    public void Lines_and_segments_meet_where_they_should(string one, string other, bool needCut, string? expected) =>
        Assert.Equal(expected == null ? Line.NaN : PointUtils.ParseStringToVector2(expected), LineOf(one).GetItPoint(LineOf(other), needCut));

    /// <summary>
    /// The ends do not matter here: the first pair lies apart on the same vertical line, and the
    /// third crosses far outside the first segment.
    /// </summary>
    [Theory]
    [InlineData("1,0 1,4", "1,7 1,9", true), InlineData("1,0 1,4", "2,0 2,4", false), InlineData("1,0 1,4", "5,0 6,1", true), InlineData("0,0 1,1", "0,1 1,2", false)]
    public void Parallel_lines_meet_only_when_they_are_one(string one, string other, bool meet) => Assert.Equal(meet, LineOf(one).ExistPoint(LineOf(other)));

    private static Line LineOf(string ends) => new(PointUtils.ParseStringToVector2(ends.Split(' ')[0]), PointUtils.ParseStringToVector2(ends.Split(' ')[1]));

    /// <summary>
    /// Writes x and y without a separator, so maps must stay below eleven cells each way. Null and
    /// an empty path remain distinct.
    /// </summary>
    private static string? Show(GridPoint[]? path) => path == null ? null : string.Join(' ', path.Select(point => $"{point.x}{point.y}"));

    /// <summary>
    /// The first row sets the width, so all rows must be equally long. Cell i lies at x = i % width
    /// and y = i / width: in "#./.." cell 2 is 0,1.
    /// </summary>
    private static (GridPathSearch Search, int Width, int Height) SearchOn(string text, bool isDir8)
    {
        var rows = text.Split('/');
        var (search, width) = (new GridPathSearch { isDir8 = isDir8 }, rows[0].Length);
        search.SetMap(width, rows.Length, new byte[width, rows.Length]);
        foreach (var (i, cell) in string.Concat(rows).Index()) search.SetMapStatus(i % width, i / width, cell == '#' ? GridPathSearch.BLOCK : GridPathSearch.FREE);
        return (search, width, rows.Length);
    }
}
