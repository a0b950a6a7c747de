namespace LanternLane.Game.Data;

/// <summary>A record of the save whose text may parse and still hold values with which the game could not go on.</summary>
public interface ISavedRecord
{
    /// <summary>Brings such values back within bounds. It changes nothing in a sound record.</summary>
    void Repair();
}
