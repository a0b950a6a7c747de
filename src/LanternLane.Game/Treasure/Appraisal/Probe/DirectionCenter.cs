namespace LanternLane.Game.Treasure;

/// <summary>Names angles by the keys of a number pad: 6 is right, 8 up, 4 left, 2 down, and 9, 7, 1 and 3 lie between.</summary>
public sealed class DirectionCenter
{
    public const int NO_DIR = -1;

    private const float _HALF_SECTOR = 22.5f;

    public static readonly DirectionCenter instance = new();

    private readonly float[] _angleRangeMin = [-22.5f, 22.5f, 67.5f, 112.5f, 157.5f, -157.5f, -112.5f, -67.5f];
    private readonly float[] _angleRangeMax = [22.5f, 67.5f, 112.5f, 157.5f, -157.5f, -112.5f, -67.5f, -22.5f];
    private readonly int[] _angleRangeDir = [6, 9, 8, 7, 4, 1, 2, 3];
    private readonly float[] _angleRangeMin4 = [-45, 45, 135, -135];
    private readonly float[] _angleRangeMax4 = [45, 135, -135, -45];
    private readonly int[] _angleRangeDir4 = [6, 8, 4, 2];
    private readonly HashSet<int> _crossDirSet = [1, 3, 9, 7];

    // Each diagonal's neighbour on the side of the smaller angles, and on the side of the larger.
    private readonly Dictionary<int, int> _dirSmallIndex = new() { [9] = 6, [7] = 8, [1] = 4, [3] = 2 };
    private readonly Dictionary<int, int> _dirLargeIndex = new() { [9] = 8, [7] = 4, [1] = 2, [3] = 6 };
    private readonly Dictionary<int, float> _dirOffsetAngle;

    private DirectionCenter() => _dirOffsetAngle = _angleRangeDir.Zip(_angleRangeMin).ToDictionary();

    public int GetDir(float angle) => FindSector(angle, _angleRangeMin, _angleRangeMax, _angleRangeDir);

    public int GetDir4(float angle) => FindSector(angle, _angleRangeMin4, _angleRangeMax4, _angleRangeDir4);

    public bool IsCrossDir(int dir) => _crossDirSet.Contains(dir);

    /// <summary>Snaps a diagonal to the nearer of its two axes, or to the farther. Any other direction stays.</summary>
    public int GetVHDir(int currentDir, float currentAngle, bool isNearly)
    {
        if (!IsCrossDir(currentDir)) return currentDir;
        var inLowerHalf = currentAngle - _dirOffsetAngle[currentDir] <= _HALF_SECTOR;
        return (inLowerHalf == isNearly ? _dirSmallIndex : _dirLargeIndex)[currentDir];
    }

    /// <summary>A random offset whose length lies between the two.</summary>
    public Vector2 GetRandomCircleRange(float min, float max) => Vector2.Normalize(Chance.InsideUnitCircle) * Chance.Range(min, max);

    private static int FindSector(float angle, float[] from, float[] to, int[] dirs)
    {
        for (var i = 0; i < dirs.Length; i++)
        {
            var wraps = from[i] > to[i];
            if (wraps ? angle >= from[i] || angle <= to[i] : angle >= from[i] && angle <= to[i]) return dirs[i];
        }
        return NO_DIR;
    }
}
