namespace LanternLane.Game.Framework;

/// <summary>An object that wants to know when it enters and leaves the <see cref="ObjectPool"/>.</summary>
public interface IRecycle
{
    void OnRecycle();

    void OnReUse();
}
