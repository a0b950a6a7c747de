using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Autoplay;

/// <summary>What all the chores of one game share.</summary>
internal sealed record Playthrough(GameDriver Game, PlayStyle Style, Hands Hands, Budget Budget, Journal Journal);

/// <summary>One thing that a player attends to. It begins on the floor and may leave its popups open.</summary>
internal abstract class Chore(Playthrough play)
{
    /// <summary>Seconds for which it is put off, after a visit, while there is anything else to do.</summary>
    public virtual double Patience => 0;

    public abstract bool IsDue { get; }

    protected GameDriver Game => play.Game;

    protected PlayStyle Style => play.Style;

    protected Hands Hands => play.Hands;

    protected Budget Budget => play.Budget;

    protected Journal Journal => play.Journal;

    /// <summary>False when the visit only found out, or tidied away, what could not be done: that counts as idle time.</summary>
    public abstract bool Do();
}
