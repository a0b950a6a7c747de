using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Autoplay;

/// <summary>Plays an open shop with taps and drags alone: again and again, the most pressing chore that is due.</summary>
public sealed class Autoplayer
{
    private const int MostErrors = 20;

    private readonly Playthrough _play;
    private readonly Chore[] _chores;
    private readonly Dictionary<Chore, double> _putOffUntil = [];

    public Autoplayer(GameDriver game, PlayStyle style)
    {
        Playthrough play = _play = new(game, style, new Hands(game, game.Host.Seed), new Budget(), new Journal(game.Host));
        Action<App> frame = game.RunFrame;
        game.RunFrame = app =>
        {
            frame(app);
            play.Journal.NoteFloor();
        };

        // A seller is nearly always waiting, so whatever came after them would never be done.
        _chores =
        [
            new LevelUps(play), new Missions(play), new Areas(play), new Merchant(play), new Investor(play),
            new SlotMachine(play), new Vips(play), new Displays(play), new Orders(play), new Donations(play),
            new Campaigns(play), new Stands(play), new Techs(play), new Warehouse(play), new Sellers(play),
        ];
    }

    public Journal Journal => _play.Journal;

    private double Now => _play.Game.Host.Elapsed;

    /// <summary>Plays for so long, or until the goal is reached. It gives up on a game that keeps going wrong.</summary>
    public void Play(TimeSpan atMost, Func<bool>? goal = null)
    {
        for (double end = Now + atMost.TotalSeconds; Now < end && goal?.Invoke() != true && Journal.Errors.Count < MostErrors;)
        {
            try
            {
                Step();
            }
            catch (Exception error) when (error is StuckException or UsageException)
            {
                Journal.Errors.Add($"at {Now:0} s: {error.Message}");
            }
            Journal.Errors.AddRange(_play.Game.TakeLog().Errors);
            Journal.NoteProgress();
        }
    }

    private void Step()
    {
        ReturnToFloor();
        double start = Now;
        Chore? chore = _chores.Where(chore => chore.IsDue).MinBy(chore => _putOffUntil.GetValueOrDefault(chore) > Now);
        if (chore is null) _play.Game.Wait(1);
        bool wasUseful = chore is not null && Journal.Book(chore.GetType().Name, () => Finish(chore));
        if (!wasUseful) Journal.NoteIdle(start, Now);
    }

    private bool Finish(Chore chore)
    {
        _putOffUntil[chore] = Now + chore.Patience;
        bool wasUseful = chore.Do();
        ReturnToFloor();
        return wasUseful;
    }

    private void ReturnToFloor()
    {
        _play.Hands.CloseAll();
        if (SceneEditorProcessor.inEditMode) _play.Hands.Tap(Shop.Hud.btnEditMode);
    }
}
