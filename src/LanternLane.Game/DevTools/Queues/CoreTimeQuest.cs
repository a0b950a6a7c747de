namespace LanternLane.Game.DevTools;

/// <summary>Work that a queue advances a step at a time.</summary>
public interface CoreTimeQuest
{
    void Update();

    bool IsCompleted();

    bool IsNeedSave();
}
