using SkiaSharp;

namespace LanternLane.Engine.Drawing;

/// <summary>Pictures rasterised, on worker threads, at the sizes shown. Past its budget it drops the sheets unused for longest.</summary>
internal sealed class RasterCache : IDisposable
{
    private const float LongestSide = 4096;

    /// <summary>
    /// How long a picture rasterised ahead counts as in use though nothing draws it: half a minute at 60 frames a second.
    /// It counts against the budget all the same, and past the budget it goes once the sheets unused for longer have gone.
    /// </summary>
    private const long ForesightFrames = 1800;

    /// <summary>For work that no frame waits on. It leaves most of the cores to the frames.</summary>
    private static readonly TaskFactory Unhurried = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    private readonly Dictionary<Picture, List<Raster>> _rasters = [];
    private readonly List<Job> _jobs = [];
    private readonly List<Task> _missed = [];
    private readonly List<Sheet> _sheets = [];
    private Sheet? _openPage;
    private long _frame;

    /// <summary>Whether a picture may be shown from another size until the right one is ready.</summary>
    public bool AllowsStandIns { get; set; }

    /// <summary>Since the last <see cref="TakeFinished"/>, a picture was asked for that could not be given.</summary>
    public bool HasMissed => _missed.Count > 0;

    public long Bytes { get; private set; }

    /// <summary>
    /// A raster with at least <paramref name="scale"/> pixels to the picture unit, and at most <paramref name="slack"/> times that.
    /// If there is none yet it is started, and the answer is a stand-in or null.
    /// </summary>
    public Raster? Get(Picture picture, float scale, float slack)
    {
        scale = Limit(picture, scale);
        Raster? nearest = null;
        foreach (Raster raster in RastersOf(picture))
        {
            if (Suits(raster.Scale, scale, slack)) return Use(raster);
            if (nearest is null || Math.Abs(raster.Scale - scale) < Math.Abs(nearest.Scale - scale)) nearest = raster;
        }
        if (AllowsStandIns && nearest is not null)
        {
            // One size at a time, or resizing the window would ask for every size on the way.
            if (JobFor(picture, scale, slack: null) is null) Start(picture, scale, Unhurried);
            return Use(nearest);
        }
        _missed.Add((JobFor(picture, scale, slack) ?? Start(picture, scale, Task.Factory)).Pixels);
        return null;
    }

    /// <summary>Sees to it that a picture which is out of view will at least have a stand-in when it comes into view.</summary>
    public void Prepare(Picture picture, float scale)
    {
        if (!AllowsStandIns) return;
        if (RastersOf(picture) is [var first, ..]) Use(first);
        else if (JobFor(picture, scale, slack: null) is null) Start(picture, Limit(picture, scale), Unhurried);
    }

    /// <summary>Starts, on the spare workers, a picture at a size that is soon to be asked for, unless it is there or on its way.</summary>
    public void Foresee(Picture picture, float scale, float slack)
    {
        scale = Limit(picture, scale);
        if (RastersOf(picture).Exists(raster => Suits(raster.Scale, scale, slack)) || JobFor(picture, scale, slack) is not null) return;
        Start(picture, scale, Unhurried, foreseen: true);
    }

    public void WaitForMissed(TimeSpan patience) => ((IAsyncResult)Task.WhenAll(_missed)).AsyncWaitHandle.WaitOne(patience);

    /// <summary>Shelves what the workers have finished, in the order in which it was asked for, so that a replay fills its pages alike.</summary>
    public void TakeFinished(SKCanvas canvas)
    {
        _missed.Clear();
        for (int i = 0; i < _jobs.Count; i++)
        {
            Job job = _jobs[i];
            if (!job.Pixels.IsCompleted) continue;
            _jobs.RemoveAt(i--);
            if (job.Pixels.Exception is { } error) Log.Exception(error);
            else
            {
                Raster raster = Use(Shelve(job.Pixels.Result, job.Scale, canvas.Context as GRContext));
                RastersOf(job.Picture).Add(raster);

                // Until it is drawn, nothing else would keep it from being the stalest.
                if (job.Foreseen) raster.Sheet.LastUsed = _frame + ForesightFrames;
            }
        }
    }

    public void EndFrame(long budgetBytes)
    {
        while (Bytes > budgetBytes && Stalest() is { } sheet) Drop(sheet);
        _frame++;
    }

    public void Dispose()
    {
        while (_sheets.Count > 0) Drop(_sheets[^1]);
    }

    private static float Limit(Picture picture, float scale) => Math.Min(scale, LongestSide / Math.Max(picture.Size.X, picture.Size.Y));

    private static bool Suits(float made, float wanted, float slack) => made >= wanted * 0.99f && made <= wanted * slack;

    private List<Raster> RastersOf(Picture picture) => _rasters.TryGetValue(picture, out List<Raster>? rasters) ? rasters : _rasters[picture] = [];

    /// <param name="slack">Null for a job of any size.</param>
    private Job? JobFor(Picture picture, float scale, float? slack)
    {
        foreach (Job job in _jobs)
        {
            if (job.Picture == picture && (slack is null || Suits(job.Scale, scale, slack.Value))) return job;
        }
        return null;
    }

    private Job Start(Picture picture, float scale, TaskFactory workers, bool foreseen = false)
    {
        _jobs.Add(new Job(picture, scale, workers.StartNew(() => picture.Rasterise(scale)), foreseen));
        return _jobs[^1];
    }

    private Raster Use(Raster raster)
    {
        raster.Sheet.LastUsed = _frame;
        return raster;
    }

    private Raster Shelve(SKImage pixels, float scale, GRContext? context)
    {
        SKRectI whole = pixels.Info.Rect;
        if (!Sheet.IsSmall(pixels)) return new Raster(Keep(new Sheet(context, pixels)), whole, scale);
        using (pixels)
        {
            SKRectI place = _openPage?.TryAdd(pixels) ?? (_openPage = Keep(new Sheet(context))).TryAdd(pixels)!.Value;
            return new Raster(_openPage!, place, scale);
        }
    }

    private Sheet Keep(Sheet sheet)
    {
        _sheets.Add(sheet);
        Bytes += sheet.Bytes;
        return sheet;
    }

    /// <summary>The sheet unused for longest, of those that this frame has not drawn.</summary>
    private Sheet? Stalest()
    {
        Sheet? stalest = null;
        foreach (Sheet sheet in _sheets)
        {
            if (sheet.LastUsed != _frame && sheet.LastUsed < (stalest?.LastUsed ?? long.MaxValue)) stalest = sheet;
        }
        return stalest;
    }

    private void Drop(Sheet sheet)
    {
        foreach (List<Raster> rasters in _rasters.Values) rasters.RemoveAll(raster => raster.Sheet == sheet);
        if (_openPage == sheet) _openPage = null;
        _sheets.Remove(sheet);
        Bytes -= sheet.Bytes;
        sheet.Dispose();
    }

    private sealed record Job(Picture Picture, float Scale, Task<SKImage> Pixels, bool Foreseen);
}

/// <summary>A picture at one size: a rectangle of a sheet.</summary>
internal sealed record Raster(Sheet Sheet, SKRectI Place, float Scale);
