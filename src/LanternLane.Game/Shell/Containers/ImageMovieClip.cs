/*
 * Steps a frame index through totalFrame sprites and shows each on the targets that are set. Every
 * update first calls CheckPath, which notices a changed sheet, then Advance moves the index by the
 * time passed, and Show fetches the sprite from the buffer or through Load. Play and Stop both
 * return to frame 0, while Pause keeps the frame for Resume.
 */
using System.Globalization;

namespace LanternLane.Game.Shell;

/// <summary>Plays numbered sprites as an animation, on an image, a sprite renderer or both.</summary>
public sealed class ImageMovieClip : Component
{
    public Image? image;
    public Sprite? spriteRenderer;

    /// <summary>The frames' path, with "{0}" for the number.</summary>
    public string sheetPath = "";
    public int startNumber;
    public int totalFrame;

    /// <summary>Seconds a frame; -1 shows a new frame on every update.</summary>
    public float playInterval = -1;
    public bool isLoop;
    public bool autoPlay = true;
    public bool resetWhenPathChange = true;
    public bool canSkipLastFrame;
    public bool canSkipFirstFrame;
    public Action? OnLastFrame;

    /// <summary>Gives the sprites of a folder, for frames that are not found under their own path.</summary>
    public Func<string, Picture[]>? HandleGetResource;

    /// <summary>
    /// Keyed by frame index, not by sprite number, so the entries hold only for the path and start
    /// number in _bufferedSheet and are cleared when either changes.
    /// </summary>
    private readonly Dictionary<int, Picture> _spriteBuffers = [];
    private (string Path, int StartNumber) _bufferedSheet;
    private int _currentFrame = -1;
    private int _lastFrame = -1;
    private bool _isPlaying;
    private float? _lastFrameTime;

    private int Last => totalFrame - 1;

    public bool CheckCanPlay() => totalFrame > 0 && sheetPath.Length > 0;

    public void Play()
    {
        if (!CheckCanPlay()) return;
        _isPlaying = true;
        _lastFrameTime = TimeUtil.shareTimeSincePlay;
        Show(_currentFrame = 0);
    }

    public void Stop()
    {
        _isPlaying = false;
        _lastFrameTime = null;
        Show(_currentFrame = 0);
    }

    public void Pause() => _isPlaying = false;

    public void Resume()
    {
        _isPlaying = true;
        _lastFrameTime = null;
        CheckPath();
    }

    protected override void OnStart()
    {
        _bufferedSheet = (sheetPath, startNumber);
        if (autoPlay) Play();
    }

    protected override void OnUpdate()
    {
        CheckPath();
        var now = TimeUtil.shareTimeSincePlay;
        if (!_isPlaying || now == 0 || !CheckCanPlay()) return;
        Advance(now);
        Show(_currentFrame);
        // Comparing with the previous update's frame reports the last frame once, however many
        // updates it stays on show.
        var reachedLast = _currentFrame == Last && _lastFrame != Last;
        _lastFrame = _currentFrame;
        if (reachedLast) OnLastFrame?.Invoke();
    }

    private void CheckPath()
    {
        if (_bufferedSheet == (sheetPath, startNumber)) return;
        _bufferedSheet = (sheetPath, startNumber);
        _spriteBuffers.Clear();
        // Without the reset, the frame index carries on in the new sheet.
        if (!resetWhenPathChange) return;
        Stop();
        Play();
    }

    private void Advance(float now)
    {
        // No time is recorded after Resume or Stop, so the step is one frame and the time spent
        // paused is not caught up.
        if (_lastFrameTime is not { } since)
        {
            _lastFrameTime = now;
            _currentFrame = (_currentFrame + 1) % totalFrame;
            return;
        }
        var elapsed = now - since;
        var steps = playInterval > 0 ? (int)(elapsed / playInterval) : Math.Sign(elapsed);
        if (steps <= 0) return;
        // Moves on by whole intervals to keep the remainder: with an interval of 0.5, going from 2
        // to 3.25 gives 2 steps and records 3, leaving 0.25 for the next update.
        _lastFrameTime = playInterval > 0 ? since + playInterval * steps : now;

        var target = _currentFrame + steps;
        // Large steps still land on the end frames unless skipping is allowed. With 10 frames, at
        // frame 8 and 3 steps, the target is 11: a clip that does not loop stops on 9, a looping
        // one shows 9 and then 0, and one that may skip both goes to 11 % 10 = 1.
        if (target >= Last && !isLoop) (_isPlaying, _currentFrame) = (false, Last);
        else if (target >= Last && _currentFrame != Last && !canSkipLastFrame) _currentFrame = Last;
        else if (target > Last && _currentFrame != 0 && !canSkipFirstFrame) _currentFrame = 0;
        else _currentFrame = target % totalFrame;
    }

    private void Show(int frame)
    {
        if (frame >= totalFrame) return;
        // A sprite that was not found is not buffered, so it is looked up again at the next Show,
        // and the targets get null meanwhile.
        if (!_spriteBuffers.TryGetValue(frame, out var sprite) && (sprite = Load(frame)) != null) _spriteBuffers[frame] = sprite;
        image?.Picture = sprite;
        spriteRenderer?.Picture = sprite;
    }

    private Picture? Load(int frame)
    {
        var path = string.Format(CultureInfo.InvariantCulture, sheetPath, startNumber + frame);
        if (Content.Exists(path, typeof(Picture))) return GameLoader.Instance.LoadSpriteSync(path);
        var cut = path.LastIndexOf('/');
        var folder = path[..Math.Max(cut, 0)];
        var sprites = HandleGetResource?.Invoke(folder) ?? GameLoader.Instance.LoadAllSpriteSync<Picture>(folder);
        // For "fx/run_3" the folder is "fx" and the name sought is "run_3"; a path without a slash
        // gives an empty folder and is itself the name.
        return sprites.FirstOrDefault(candidate => candidate.Name == path[(cut + 1)..]);
    }
}
