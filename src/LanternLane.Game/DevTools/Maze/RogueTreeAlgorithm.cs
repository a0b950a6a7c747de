namespace LanternLane.Game.DevTools;

/// <summary>
/// Carves a maze by growing a random tree over its cells, one wall a step, so that the work can be spread over frames.
/// Call <see cref="SetStartPos"/>, then <see cref="StartDigStep"/> until <see cref="IsDigOnePathFinish"/>; for loops,
/// <see cref="InitCrossEdge"/> once and <see cref="StartDigLoopEdge"/> for each.
/// </summary>
public sealed class RogueTreeAlgorithm
{
    private const string POS_KEY_TEMPLATE = "{0}_{1}";

    private static readonly GridPoint FirstCell = new(1, 1);

    /// <summary>The grid to carve, with its tiles initialised.</summary>
    public required MazeRoomRawData maze;

    private readonly HashSet<string> _openSet = [];

    /// <summary>The frontier: walls between an open cell and one that is not open yet.</summary>
    private readonly List<GridPoint> _edges = [];
    private readonly List<GridPoint> _crossEdgeList = [];
    private readonly List<GridPoint> removeListBuffer = [];
    private GridPoint _currentDigPos = FirstCell;

    public bool IsDigOnePathFinish { get; private set; }

    /// <summary>The walls that the tree has carved.</summary>
    public int _digBlock { get; private set; }

    public void SetStartPos()
    {
        _openSet.Clear();
        _edges.Clear();
        _crossEdgeList.Clear();
        (IsDigOnePathFinish, _currentDigPos, _digBlock) = (false, FirstCell, 0);
    }

    public void StartDigStep()
    {
        if (IsDigOnePathFinish) return;
        OpenCell(_currentDigPos);
        IsDigOnePathFinish = _edges.Count == 0;
        if (IsDigOnePathFinish) return;
        var (one, other) = CellsOf(CarveOneOf(_edges));
        _currentDigPos = IsOpen(one) ? other : one;
        _digBlock++;
    }

    /// <summary>Lists the inner walls that still stand between two cells.</summary>
    public void InitCrossEdge()
    {
        for (var y = 0; y < maze.height; y++)
        {
            for (var x = 0; x < maze.width; x++)
            {
                if (int.IsOddInteger(x + y) && maze.tileDatas[x, y] == MazeTiledConst.BLOCK && !maze.IsBound(x, y)) _crossEdgeList.Add(new GridPoint(x, y));
            }
        }
    }

    public void StartDigLoopEdge()
    {
        if (_crossEdgeList.Count > 0) CarveOneOf(_crossEdgeList);
    }

    private static string KeyOf(GridPoint cell) => string.Format(POS_KEY_TEMPLATE, cell.x, cell.y);

    private static (GridPoint, GridPoint) CellsOf(GridPoint wall) => int.IsEvenInteger(wall.x)
        ? (wall with { x = wall.x - 1 }, wall with { x = wall.x + 1 })
        : (wall with { y = wall.y - 1 }, wall with { y = wall.y + 1 });

    private bool IsOpen(GridPoint cell) => _openSet.Contains(KeyOf(cell));

    // Only the cell's own four walls can join or leave the frontier.
    private void OpenCell(GridPoint cell)
    {
        _openSet.Add(KeyOf(cell));
        removeListBuffer.Clear();
        var (x, y) = cell;
        foreach (var wall in (ReadOnlySpan<GridPoint>)[new(x + 1, y), new(x - 1, y), new(x, y + 1), new(x, y - 1)])
        {
            if (maze.IsBound(wall.x, wall.y) || maze.OutOfBound(wall.x, wall.y)) continue;
            var (one, other) = CellsOf(wall);
            (IsOpen(one) && IsOpen(other) ? removeListBuffer : _edges).Add(wall);
        }
        foreach (var wall in removeListBuffer) _edges.Remove(wall);
    }

    private GridPoint CarveOneOf(List<GridPoint> walls)
    {
        var index = ShareRogueDatas.random.RandomIndex(walls.Count);
        var wall = walls[index];
        walls.RemoveAt(index);
        maze.tileDatas[wall.x, wall.y] = MazeTiledConst.NONE;
        return wall;
    }
}
