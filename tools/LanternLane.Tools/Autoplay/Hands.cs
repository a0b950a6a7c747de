using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Autoplay;

/// <summary>The screen did not show what the player was about to use.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>
/// Taps and drags at a person's pace. On the way to a target it pans the floor, scrolls lists, and reads and dismisses
/// whatever has opened over it.
/// </summary>
internal sealed class Hands(GameDriver game, int seed)
{
    private const double ShortestPause = 0.5, LongestPause = 1.1, ReadingSeconds = 1.5;
    private const int MostAttempts = 60;
    private const float Stroke = 0.6f;
    private const float ShortestDrag = 30;

    // Its own generator, so that the game's luck does not depend on the pauses drawn.
    private readonly Random _tempo = new(seed);

    public void Read() => game.Wait(ReadingSeconds);

    public void Tap(Component target) => Tap(() => target);

    /// <summary>For a target that may change while the hand is on its way.</summary>
    public void Tap(Func<Component> target)
    {
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            Pause();
            Node node = target().Node;
            if (node.IsDoomed) break;
            if (Aim.At(node) is { } point)
            {
                game.Tap(Driver.Flip(point));
                return;
            }
            Approach(node);
        }
        throw new StuckException($"{target().Node} could not be tapped");
    }

    public T Open<T>(Component target) where T : Component
    {
        Tap(target);
        return Await<T>();
    }

    public T Await<T>() where T : Component
    {
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            game.Wait(0.1);
            if (Popups.Find<T>() is { } panel) return panel;
        }
        throw new StuckException($"{typeof(T).Name} did not open");
    }

    /// <summary>Scrolls down a list, and then up, until the wanted cell has been made.</summary>
    public TCell Find<TCell>(ScrollView list, Predicate<TCell> wanted) where TCell : Component
    {
        game.Wait(0.2);
        for (int attempt = 0, direction = 1; attempt < MostAttempts; attempt++)
        {
            if (list.Node.GetAllInChildren<TCell>().Find(wanted) is { } cell) return cell;
            if (list.Offset >= list.MaxOffset) direction = -1;
            Drag(list.Node.WorldRect, list.Node.WorldRect.Size * direction * (list.Horizontal ? -Vector2.UnitX : Vector2.UnitY));
        }
        throw new StuckException($"{list.Node} does not list the wanted {typeof(TCell).Name}");
    }

    /// <summary>Takes up a dialog's offer of a video and sits through it.</summary>
    public void Watch(Button offer)
    {
        Tap(offer);
        game.WatchVideo();
    }

    /// <summary>Dismisses every popup, or those over <paramref name="panel"/> for as long as it is open.</summary>
    public void CloseAll(Component? panel = null)
    {
        for (int attempt = 0; ; attempt++)
        {
            game.Wait(0.2);
            if (Popups.Top is not { } top || panel?.Node.IsWithin(top) == true || panel?.Node.IsDoomed == true) return;
            if (attempt == MostAttempts) throw new StuckException($"{top} does not close");
            Dismiss(top);
        }
    }

    private void Pause() => game.Wait(double.Lerp(ShortestPause, LongestPause, _tempo.NextDouble()));

    private void Approach(Node target)
    {
        Vector2 at = Aim.CentreOf(target);
        if (Popups.Top is { } top && !target.IsWithin(top)) Dismiss(top);
        else if (target.GetInParents<ScrollView>()?.Node.WorldRect is { } window) Drag(window, window.Center - at);
        else if (!target.IsWithin(Popups.Layer) && target.GetInParents<UIHUD>() is null)
        {
            // A bubble can float over a thing that is already in the middle; a closer look, taken beside the bubble, uncovers more of it.
            if (Vector2.Distance(at, Aim.FloorView.Center) < ShortestDrag) game.Wheel(Driver.Flip(at + new Vector2(0, Aim.FloorView.Height / 4)), 1);
            else Drag(Aim.FloorView, Aim.FloorView.Center - at);
        }
    }

    private void Dismiss(Node popup)
    {
        if (popup.Get<Popup>() is null) Read();
        else Pause();
        if (!popup.IsDoomed && Popups.WayOn(popup) is { } point) game.Tap(Driver.Flip(point));
    }

    private void Drag(Rect within, Vector2 by)
    {
        by = Vector2.Clamp(by, -within.Size * Stroke, within.Size * Stroke);
        // A different hold each time, since a bubble under the finger keeps the floor from moving.
        Vector2 middle = within.Center + within.Size * (_tempo.NextSingle() - 0.5f) * 0.3f;
        if (by.Length() > ShortestDrag) game.Drag(Driver.Flip(middle - by / 2), Driver.Flip(middle + by / 2));
    }
}
