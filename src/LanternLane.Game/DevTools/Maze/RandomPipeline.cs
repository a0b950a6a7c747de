namespace LanternLane.Game.DevTools;

/// <summary>A seeded source of random numbers, which it draws a batch at a time. For one thread at a time.</summary>
public sealed class RandomPipeline(int seed)
{
    private const int _RANDOM_COUNT = 100;

    private readonly Queue<double> _queue = new(_RANDOM_COUNT);
    private int _nextSeed = seed;
    private Random _random = new(seed);

    public void ResetSeed(int seed)
    {
        _nextSeed = seed;
        _random = new Random(_nextSeed);
        _queue.Clear();
    }

    /// <summary>At least 0 and below 1.</summary>
    public double Next()
    {
        if (_queue.Count == 0)
        {
            for (var i = 0; i < _RANDOM_COUNT; i++) _queue.Enqueue(_random.NextDouble());
        }
        return _queue.Dequeue();
    }

    /// <summary>Uses up no number when there is nothing to choose.</summary>
    public int RandomIndex(int count) => count < 2 ? 0 : Math.Min((int)(Next() * count), count - 1);
}

/// <summary>What all carvers share.</summary>
public static class ShareRogueDatas
{
    public static readonly RandomPipeline random = new(0);
}
