/*
 * Paints ground and obstacles into a grid of open and closed cells, then answers path queries on
 * it. FindPath moves its ends to open cells, tries the straight line, and only if that is blocked
 * runs an A* search and drops the steps it does not need. The cost, origin, frontier and step
 * buffers are reused by each query, so one instance cannot serve two threads at once.
 */
namespace LanternLane.Engine.Navigation;

/// <summary>Walkable ground as square cells, with shortest paths pulled straight wherever the way is clear.</summary>
public sealed class WalkGrid
{
    /// <summary>
    /// How far, in cells along each axis, an end off the ground may be from an open cell.
    /// </summary>
    private const int SnapCells = 6;

    private readonly Vector2 _origin;
    private readonly float _cellSize;
    private readonly int _width;
    /// <summary>
    /// Stored row by row: a cell's index is y * _width + x, so one row up is an index step of
    /// _width.
    /// </summary>
    private readonly bool[] _open;
    private readonly float[] _cost;
    private readonly int[] _cameFrom;
    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly List<Vector2> _steps = [];

    public WalkGrid(Rect[] ground, Rect[] obstacles, float cellSize)
    {
        Rect bounds = ground.Length == 0 ? default : ground.Aggregate((a, b) => a.Union(b));

        // A closed rim of cells spares the search every bounds test.
        (_origin, _cellSize, _width) = (bounds.Min - new Vector2(cellSize), cellSize, (int)(bounds.Width / cellSize) + 3);
        // Ground 105 units wide with cells of 10 gives 13 columns: 11 that the ground can touch
        // and a closed one on either side.
        _open = new bool[_width * ((int)(bounds.Height / cellSize) + 3)];
        (_cost, _cameFrom) = (new float[_open.Length], new int[_open.Length]);
        foreach (Rect rect in ground) Paint(rect, open: true);
        // Painted after the ground so that obstacles win. Each grows by half a cell per side,
        // which closes cells it merely reaches into: with cells of 10, an edge at 1 grows to 6 and
        // covers the centre at 5.
        foreach (Rect rect in obstacles) Paint(Rect.Around(rect.Center, rect.Size + new Vector2(cellSize)), open: false);
    }

    public bool IsWalkable(Vector2 point) => CellAt(point) is >= 0 and var cell && _open[cell];

    /// <summary>Null when the two are not connected. An end a little off the ground is moved onto it.</summary>
    public List<Vector2>? FindPath(Vector2 from, Vector2 to)
    {
        (int start, int goal) = (NearestOpen(from), NearestOpen(to));
        if (start < 0 || goal < 0) return null;
        // Only the goal is replaced. A start off the ground stays the first waypoint, and since no
        // line from it counts as clear, the path goes on through the centre of the nearest open
        // cell.
        if (!IsWalkable(to)) to = CenterOf(goal);
        if (IsClear(from, to)) return [from, to];
        if (!Search(start, goal)) return null;

        _steps.Clear();
        _steps.Add(to);
        // The links lead back from the goal, so the steps are listed in reverse; the start's -1
        // ends the loop.
        for (int cell = goal; cell >= 0; cell = _cameFrom[cell]) _steps.Add(CenterOf(cell));
        List<Vector2> path = [from];
        for (int i = _steps.Count - 1; i > 0; i--)
        {
            // A step is kept only when the last kept point has no clear line to the one after it.
            // If A sees S2 but not S3, S2 is kept and the view is then judged from S2.
            if (!IsClear(path[^1], _steps[i - 1])) path.Add(_steps[i]);
        }
        path.Add(to);
        return path;
    }

    private void Paint(Rect rect, bool open)
    {
        Vector2 first = Vector2.Max(Vector2.Zero, (rect.Min - _origin) / _cellSize);
        Vector2 last = Vector2.Min(new Vector2(_width - 1, _open.Length / _width - 1), (rect.Max - _origin) / _cellSize);
        for (int y = (int)first.Y; y <= last.Y; y++)
        {
            for (int x = (int)first.X; x <= last.X; x++)
            {
                if (rect.Contains(CenterOf(y * _width + x))) _open[y * _width + x] = open;
            }
        }
    }

    private int CellAt(Vector2 point)
    {
        Vector2 cell = (point - _origin) / _cellSize;
        // The range is checked before the casts, which round toward zero and would turn -0.5 into
        // a valid column 0.
        return cell.X >= 0 && cell.Y >= 0 && cell.X < _width && cell.Y < _open.Length / _width ? (int)cell.Y * _width + (int)cell.X : -1;
    }

    private Vector2 CenterOf(int cell) => _origin + new Vector2(cell % _width + 0.5f, cell / _width + 0.5f) * _cellSize;

    private int NearestOpen(Vector2 point)
    {
        if (IsWalkable(point)) return CellAt(point);
        (int best, int bestDistance) = (-1, int.MaxValue);
        for (int y = -SnapCells; y <= SnapCells; y++)
        {
            for (int x = -SnapCells; x <= SnapCells; x++)
            {
                Vector2 near = point + new Vector2(x, y) * _cellSize;
                // Distances are squared and in cells. On a tie the first one found stays, so the
                // lower row wins, then the lower column.
                if (x * x + y * y < bestDistance && IsWalkable(near)) (best, bestDistance) = (CellAt(near), x * x + y * y);
            }
        }
        return best;
    }

    /// <summary>Visits every cell that the line touches; sampling points along it would miss the corners that it clips.</summary>
    private bool IsClear(Vector2 from, Vector2 to)
    {
        if (!IsWalkable(from) || !IsWalkable(to)) return false;
        (Vector2 start, Vector2 line) = ((from - _origin) / _cellSize, (to - from) / _cellSize);
        (int stepX, int stepY) = (Math.Sign(line.X), Math.Sign(line.Y) * _width);

        // Fractions of the line: from one cell border to the next, and up to the coming one.
        Vector2 pitch = Vector2.One / Vector2.Abs(line);
        var border = new Vector2(FirstBorder(start.X, line.X), FirstBorder(start.Y, line.Y));
        // Steps from cell to cell across whichever border comes first, until both coming borders
        // lie at or beyond the line's end.
        for (int cell = CellAt(from); Math.Min(border.X, border.Y) < 1;)
        {
            bool grazesCorner = Math.Abs(border.X - border.Y) < 1e-4f;
            // Through a corner, both cells beside it must be open, the same rule that Search
            // applies to diagonal steps.
            if (grazesCorner && !(_open[cell + stepX] && _open[cell + stepY])) return false;
            if (border.X < border.Y) (cell, border.X) = (cell + stepX, border.X + pitch.X);
            else (cell, border.Y) = (cell + stepY, border.Y + pitch.Y);
            if (!_open[cell]) return false;
        }
        return true;
    }

    /// <summary>
    /// From 2.25 with a length of 3, the first border is at (3 - 2.25) / 3 = 0.25 of the line. A
    /// line that does not move along this axis gets infinity and never crosses one.
    /// </summary>
    private static float FirstBorder(float start, float length) =>
        length == 0 ? float.PositiveInfinity : (MathF.Floor(start) + (length > 0 ? 1 : 0) - start) / length;

    private bool Search(int start, int goal)
    {
        Array.Fill(_cost, float.PositiveInfinity);
        (_cost[start], _cameFrom[start]) = (0, -1);
        _frontier.Clear();
        _frontier.Enqueue(start, 0);
        while (_frontier.TryDequeue(out int cell, out _))
        {
            if (cell == goal) return true;
            for (int dy = -1; dy <= 1; dy++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    int next = cell + dy * _width + dx;
                    float cost = _cost[cell] + (dx != 0 && dy != 0 ? 1.4142f : 1);
                    // The closed rim keeps these indices inside the arrays. The small margin stops
                    // rounding differences from queueing a cell again; a real improvement does
                    // queue it again, and its older entry then finds nothing to improve.
                    if (!_open[next] || !_open[cell + dx] || !_open[cell + dy * _width] || cost >= _cost[next] - 0.001f) continue;
                    (_cost[next], _cameFrom[next]) = (cost, cell);
                    (int x, int y) = (Math.Abs(next % _width - goal % _width), Math.Abs(next / _width - goal / _width));
                    // The estimate is the cost over open ground: 3 cells across and 1 up give
                    // 3.4142, one diagonal and two straight steps. It does not exceed the real
                    // cost, so the search can stop once the goal is dequeued.
                    _frontier.Enqueue(next, cost + Math.Max(x, y) + 0.4142f * Math.Min(x, y));
                }
            }
        }
        return false;
    }
}
