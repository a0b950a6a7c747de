namespace LanternLane.Game.Data;

/// <summary>What can be done with a table without knowing its rows.</summary>
public interface IConfigTable
{
    string path { get; }

    bool isInited { get; }

    /// <summary>Every row, in file order.</summary>
    IReadOnlyList<object> Rows { get; }

    /// <summary>Reads the table's file; the table is loaded on return unless the file is missing or wrong.</summary>
    void Init();

    /// <summary>Loads the table from decoded text, or says what is wrong with it.</summary>
    bool TryLoad(string json, out string error);
}
