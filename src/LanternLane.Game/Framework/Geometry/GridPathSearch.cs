/*
 * Finds a route between two cells by expanding the open node with the lowest F. SetMap must come
 * first; FindPath then clears the last search, opens the source, and moves nodes from the open
 * heap to the closed set, while AddNode vets and prices their neighbours. _openMap and _closeMap
 * mirror the heap and the closed set by cell, so that membership is a single lookup. All this
 * state stays after a search, for GetCloserPath, until the next FindPath.
 */
namespace LanternLane.Game.Framework;

/// <summary>A* over a grid of bytes, in four or eight directions. The grid stays the caller's and is read live.</summary>
public sealed class GridPathSearch
{
    public const byte FREE = 1;
    public const byte BLOCK = 2;

    public const int REASON_NONE = 0;
    public const int REASON_BLOCK = 1;
    public const int REASON_OUTSIDE = 2;

    /// <summary>A diagonal step would cut a blocked corner.</summary>
    public const int REASON_DELAY = 3;
    public const int REASON_CLOSESET = 4;
    public const int REASON_EXIST = 5;

    private const int STRAIGHT_COST = 10;
    /// <summary>
    /// Ten times the square root of two, rounded, so that costs stay whole numbers.
    /// </summary>
    private const int DIAGONAL_COST = 14;

    // The order decides which of several equal paths is found.
    private static readonly (int x, int y)[] FourSteps = [(1, 0), (-1, 0), (0, 1), (0, -1)];
    private static readonly (int x, int y)[] EightSteps = [(1, 0), (-1, 0), (1, 1), (1, -1), (0, 1), (0, -1), (-1, 1), (-1, -1)];

    public bool isDir8;

    private readonly MinHeap<GridPathNode> _openTree = new();
    private readonly List<GridPathNode> _closeSet = [];
    /// <summary>
    /// Nodes of earlier searches, used again to spare allocations. AddNode overwrites all their
    /// fields, so nothing old shows through.
    /// </summary>
    private readonly Queue<GridPathNode> _freePool = [];
    private readonly List<GridPoint> _resultBuffer = [];
    private int _width, _height;
    private byte[,] _map = new byte[0, 0];
    private GridPathNode?[,] _openMap = new GridPathNode?[0, 0];
    private bool[,] _closeMap = new bool[0, 0];
    private int _sourceX, _sourceY, _targetX, _targetY;
    private GridPathNode? _targetNode;

    public void SetMap(int width, int height, byte[,] map)
    {
        (_width, _height, _map) = (width, height, map);
        _openMap = new GridPathNode?[width, height];
        _closeMap = new bool[width, height];
    }

    /// <summary>
    /// Writes to the caller's own array; the cell must lie within it.
    /// </summary>
    public void SetMapStatus(int x, int y, byte status) => _map[x, y] = status;

    /// <summary>The cells from the source to the target, both included. Null when there is no way, or they are one cell.</summary>
    public GridPoint[]? FindPath(int sourceX, int sourceY, int targetX, int targetY)
    {
        ClearResult();
        (_sourceX, _sourceY, _targetX, _targetY) = (sourceX, sourceY, targetX, targetY);
        if (AddNode(sourceX, sourceY, null, out _) is not { } source) return null;
        Open(source);
        while (_openTree.Count > 0)
        {
            var node = _openTree.Extract();
            _openMap[node.x, node.y] = null;
            _closeMap[node.x, node.y] = true;
            _closeSet.Add(node);
            foreach (var step in isDir8 ? EightSteps : FourSteps)
            {
                // The search ends as soon as a step reaches the target, which therefore never
                // enters the heap.
                if (AddNodeToOpenSet(node.x + step.x, node.y + step.y, node)) return PathTo(_targetNode);
            }
        }
        return null;
    }

    /// <summary>After a failed search: the way to the cell nearest the target, which is empty when the source is shut in.</summary>
    public GridPoint[]? GetCloserPath() =>
        _closeSet.Count == 0 ? null : PathTo(_closeSet.Where(node => node.F != 0).MinBy(SquaredDistanceToTarget));

    private static int StepCost(int x, int y, GridPathNode parent) => x == parent.x || y == parent.y ? STRAIGHT_COST : DIAGONAL_COST;

    /// <summary>
    /// Left squared, since only the order of the distances matters.
    /// </summary>
    private double SquaredDistanceToTarget(GridPathNode node) => Math.Pow(node.x - _targetX, 2) + Math.Pow(node.y - _targetY, 2);

    private void ClearResult()
    {
        _targetNode = null;
        Array.Clear(_openMap);
        Array.Clear(_closeMap);
        // Must run before both collections are emptied. OfType drops the heap's placeholder, which
        // is null.
        foreach (var node in _openTree.OfType<GridPathNode>().Concat(_closeSet)) _freePool.Enqueue(node);
        _openTree.Clear();
        _closeSet.Clear();
    }

    private GridPoint[] PathTo(GridPathNode? node)
    {
        _resultBuffer.Clear();
        // Parents lead from the end back to the source, hence the reversal below. A null node
        // gives an empty path.
        for (; node != null; node = node.parent) _resultBuffer.Add(new GridPoint(node.x, node.y));
        _resultBuffer.Reverse();
        return [.. _resultBuffer];
    }

    private void Open(GridPathNode node)
    {
        _openTree.Add(node);
        _openMap[node.x, node.y] = node;
    }

    /// <returns>Whether the target has been reached.</returns>
    private bool AddNodeToOpenSet(int x, int y, GridPathNode parent)
    {
        if (AddNode(x, y, parent, out _) is not { } node) return false;
        if (x == _targetX && y == _targetY) _targetNode = node;
        else Open(node);
        return _targetNode != null;
    }

    private GridPathNode? AddNode(int x, int y, GridPathNode? parent, out int reason)
    {
        reason = Refusal(x, y, parent);
        if (reason == REASON_EXIST && parent != null) OfferParent(_openMap[x, y]!, parent);
        if (reason != REASON_NONE) return null;

        var node = _freePool.TryDequeue(out var spare) ? spare : new GridPathNode();
        (node.x, node.y, node.status, node.parent) = (x, y, _map[x, y], parent);
        // With the target at (3, 2), a diagonal step from the source (0, 0) to (1, 1) gets H = 10
        // * (2 + 1) = 30, G = 14 and F = 44. The source itself gets F = 0, by which GetCloserPath
        // leaves it out; any other node's G is at least 10.
        node.H = parent == null ? 0 : STRAIGHT_COST * (Math.Abs(x - _targetX) + Math.Abs(y - _targetY));
        node.G = parent == null ? 0 : parent.G + StepCost(x, y, parent);
        node.Calc();
        return node;
    }

    private int Refusal(int x, int y, GridPathNode? parent)
    {
        // The bounds come first, because the later tests index the grids.
        if (x < 0 || x >= _width || y < 0 || y >= _height) return REASON_OUTSIDE;
        if (_closeMap[x, y]) return REASON_CLOSESET;
        // Source and target pass this test even when blocked, so with four directions a route may
        // begin or end on a blocked cell.
        if (_map[x, y] == BLOCK && (x, y) != (_sourceX, _sourceY) && (x, y) != (_targetX, _targetY)) return REASON_BLOCK;
        // Answered before the corner test, which OfferParent therefore makes itself.
        if (_openMap[x, y] != null) return REASON_EXIST;
        return parent != null && CutsCorner(x, y, parent) ? REASON_DELAY : REASON_NONE;
    }

    /// <summary>
    /// A step from (2, 2) to (3, 3) is refused if (3, 2) or (2, 3) is blocked.
    /// </summary>
    private bool CutsCorner(int x, int y, GridPathNode parent) =>
        isDir8 && (x != parent.x && _map[x, parent.y] == BLOCK || y != parent.y && _map[parent.x, y] == BLOCK);

    /// <summary>
    /// Makes the node being expanded the parent of a waiting cell, if its own G is below that of
    /// the present parent.
    /// </summary>
    private void OfferParent(GridPathNode open, GridPathNode parent)
    {
        if (open.parent == null || parent.G >= open.parent.G || CutsCorner(open.x, open.y, parent)) return;
        // Taken out before F changes and put back after: the heap is ordered by F and would not
        // notice a change in place. _openMap keeps pointing to the same node.
        _openTree.Remove(open);
        (open.parent, open.G) = (parent, parent.G + StepCost(open.x, open.y, parent));
        open.Calc();
        _openTree.Add(open);
    }
}
