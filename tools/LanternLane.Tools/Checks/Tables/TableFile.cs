using System.Text;
using System.Text.Json;

namespace LanternLane.Tools.Checks;

/// <summary>The source of one table, loaded by the game's own table class, with the line on which each row starts.</summary>
internal sealed class TableFile
{
    private readonly List<(int Line, int End, JsonElement Json)> _sources = [];

    public TableFile(IConfigTable table, ContentSource content)
    {
        Table = table;
        if (!content.Files("content/config", "*.json").Contains(Path))
        {
            Error = (1, "the file is missing; add it, with an array of rows");
            return;
        }

        string text = content.Read(Path);
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        try
        {
            FindRows(bytes);
        }
        catch (JsonException e)
        {
            Error = ((int)(e.LineNumber ?? 0) + 1, $"mend the JSON: {e.Message}");
            return;
        }

        if (!table.TryLoad(text, out string error))
        {
            Error = (LineThatFails(bytes, error), $"the table does not load: {error}");
        }
    }

    public IConfigTable Table { get; }

    public string Path => $"content/{Table.path}";

    /// <summary>Why the game cannot load the file, if it cannot.</summary>
    public (int Line, string Message)? Error { get; }

    public IEnumerable<TableRow> Rows =>
        Table.Rows.Zip(_sources).Select((row, i) => new TableRow(Path, row.Second.Line, i + 1, row.First, row.Second.Json));

    private void FindRows(byte[] bytes)
    {
        Utf8JsonReader reader = new(bytes);
        while (reader.Read())
        {
            if (reader is { TokenType: JsonTokenType.StartObject, CurrentDepth: 1 })
            {
                int line = bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n') + 1;
                JsonElement json = JsonElement.ParseValue(ref reader);
                _sources.Add((line, (int)reader.BytesConsumed, json));
            }
        }
    }

    // A table says what is wrong but not where: the culprit is the first row after which it gives that complaint.
    private int LineThatFails(byte[] bytes, string error)
    {
        bool FailsAlike(string json) => !Table.TryLoad(json, out string other) && other == error;

        return FailsAlike("[]")
            ? 1
            : _sources.Where(row => FailsAlike(Encoding.UTF8.GetString(bytes, 0, row.End) + "]")).Select(row => row.Line).FirstOrDefault(1);
    }
}

/// <summary>A row as the game reads it and as its file spells it. Rows are numbered from 1.</summary>
internal sealed record TableRow(string File, int Line, int Number, object Data, JsonElement Json);
