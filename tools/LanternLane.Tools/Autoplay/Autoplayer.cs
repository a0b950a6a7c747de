using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Autoplay;

/// <summary>Plays an open shop with taps and drags alone: again and again, the most pressing chore that is due.</summary>
public sealed class Autoplayer
{
    private const int MostErrors = 20;

    private readonly Player _player;
    private readonly Chore[] _chores;
    private readonly Dictionary<Chore, double> _putOffUntil = [];

    public Autoplayer(GameDriver game, PlayStyle style)
    {
        Player player = _player = new(game, style, new Hands(game, game.Host.Seed), new Budget(), new Journal(game.Host));

        // A seller is nearly always waiting, so whatever came after them would never be done.
        _chores =
        [
            new LevelUps(player), new Missions(player), new Areas(player), new Merchant(player), new Investor(player),
            new SlotMachine(player), new Vips(player), new Displays(player), new Orders(player), new Donations(player),
            new Campaigns(player), new Stands(player), new Techs(player), new Warehouse(player), new Sellers(player),
        ];
    }

    public Journal Journal => _player.Journal;

    private double Now => _player.Game.Host.Elapsed;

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
            Journal.Errors.AddRange(_player.Game.TakeLog().Errors);
            Journal.NoteProgress();
        }
    }

    private void Step()
    {
        ReturnToFloor();
        double start = Now;
        Chore? chore = _chores.Where(chore => chore.IsDue).MinBy(chore => _putOffUntil.GetValueOrDefault(chore) > Now);
        if (chore is null) _player.Game.Wait(1);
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
        _player.Hands.CloseAll();
        if (SceneEditorProcessor.inEditMode) _player.Hands.Tap(Shop.Hud.btnEditMode);
    }
}
