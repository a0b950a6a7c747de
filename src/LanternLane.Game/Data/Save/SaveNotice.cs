namespace LanternLane.Game.Data;

/// <summary>What went wrong while the save was read, kept until the shop is up and the player can be told.</summary>
public static class SaveNotice
{
    public const string RESTORED = "存档已损坏，已从最近的备份恢复。损坏的文件已另行保留。";
    public const string LOST = "存档已损坏且没有可用的备份，已开始新游戏。损坏的文件已另行保留。";
    public const string RECORD_RESET = "部分存档已损坏，这部分进度已重置。原存档已另行保留。";
    public const string NOT_SAVING = "无法访问存档文件。原文件保持不变，本次游戏的进度不会保存。";
    public const string RESTORED_IN_PLACE = "存档已损坏，已从最近的备份恢复。存档文件夹无法写入，损坏的文件保持原样，本次游戏的进度不会保存。";
    public const string LOST_IN_PLACE = "存档已损坏且没有可用的备份，已开始新游戏。存档文件夹无法写入，损坏的文件保持原样，本次游戏的进度不会保存。";
    public const string RECORD_RESET_IN_PLACE = "部分存档已损坏，这部分进度已重置。原存档无法另存一份，磁盘可能已满，因此保持原样，本次游戏的进度不会保存。";
    public const string WRITE_FAILED = "无法保存游戏，磁盘可能已满。上次的存档完好无损，但之后的进度暂未保存。腾出空间后，游戏会自动保存。";

    private static readonly List<string> _pending = [];
    private static readonly List<Action> _afterClosed = [];
    private static int _open;
    private static bool _shopIsUp;

    /// <summary>The source texts not shown yet.</summary>
    public static IReadOnlyList<string> Pending => _pending;

    /// <summary>
    /// Shows everything pending in one alert; nothing after a clean load. Called once the shop is up, after which
    /// whatever is told shows at once.
    /// </summary>
    public static void ShowPending()
    {
        _shopIsUp = true;
        if (_pending.Count == 0) return;
        _open++;
        CommonUI.ShowAlert("提示", string.Join('\n', _pending.Select(Tr.Text)), Closed);
        _pending.Clear();
    }

    /// <summary>
    /// Runs the action once the player has closed every notice that is on screen or on its way there, or at once when
    /// there is none, so that a dialog opened in the same moment does not cover what went wrong with the save.
    /// </summary>
    public static void AfterClosed(Action action)
    {
        if (_open == 0) action();
        else _afterClosed.Add(action);
    }

    private static void Closed()
    {
        if (--_open > 0) return;
        Action[] waiting = [.. _afterClosed];
        _afterClosed.Clear();
        foreach (var action in waiting) action();
    }

    internal static void Add(string text)
    {
        if (!_pending.Contains(text)) _pending.Add(text);
    }

    /// <summary>Shows the text at once when the shop is up, or else with the others when it comes up.</summary>
    internal static void Tell(string text)
    {
        Add(text);
        if (_shopIsUp) ShowPending();
    }
}
