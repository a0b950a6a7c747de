namespace LanternLane.Game.Framework;

/// <summary>A comma-separated table, held column by column.</summary>
public sealed class CSVInit : IDisposable
{
    private Dictionary<string, string?[]>? _dict = [];

    public CSVInit() { }

    /// <summary>Reads the text resource at <paramref name="path"/>.</summary>
    public CSVInit(string path) : this(SplitLines(Content.Load<TextAsset>(path)?.Text ?? "")) { }

    /// <summary>The first line names the columns.</summary>
    public CSVInit(string[] lines)
    {
        if (lines.Length == 0) return;
        var names = lines[0].Split(',');
        var rows = lines.Skip(1).Select(analyseLine).ToArray();
        for (var column = 0; column < names.Length; column++)
            _dict[names[column]] = [.. rows.Select(row => row.ElementAtOrDefault(column))];
    }

    /// <summary>Each column's values by its name; null once disposed.</summary>
    public Dictionary<string, string?[]>? dict => _dict;

    public static string[] SplitLines(string text) => text.Split("\r\n", StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Splits a line at its commas, except those inside a quoted value.</summary>
    public static string[] analyseLine(string line)
    {
        var pieces = line.Split(',');
        var values = new List<string>();
        for (var i = 0; i < pieces.Length; i++)
        {
            var value = pieces[i];
            while (value.StartsWith('"') && !IsQuoted(value) && i + 1 < pieces.Length) value += "," + pieces[++i];
            values.Add(IsQuoted(value) ? value[1..^1] : value);
        }
        return [.. values];
    }

    public void Dispose()
    {
        _dict?.Clear();
        _dict = null;
    }

    private static bool IsQuoted(string value) => value is ['"', .., '"'];
}
