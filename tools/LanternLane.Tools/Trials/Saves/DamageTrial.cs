namespace LanternLane.Tools.Trials;

/// <summary>Whatever is in the save file, the game reaches a shop that can be played, and it keeps any file that it could not use.</summary>
public static class DamageTrial
{
    private const int MonkeyActions = 250;

    /// <summary>Damage to members has the most forms, so it gets the most turns.</summary>
    private static readonly DamageKind[] Turns =
    [
        .. Enum.GetValues<DamageKind>(), DamageKind.Missing, DamageKind.Null, DamageKind.Huge, DamageKind.Huge, DamageKind.UnknownId, DamageKind.UnknownId,
    ];

    public static Findings Run(SavedGame save, int count, int firstSeed) => Findings.Gather(Enumerable.Range(firstSeed, count), (seed, findings) =>
    {
        DamageKind kind = Turns[Math.Abs(seed % Turns.Length)];
        var damage = new SaveDamage(save, new Random(seed));
        string text = damage.Apply(kind);
        bool hasBackup = seed % 2 == 0;

        var own = new Findings();
        using var player = new Player(save, own) { Seed = seed };
        if (hasBackup) File.Copy(player.SaveFile, player.Data[SaveProcessor.BACKUP_PATH]);
        File.WriteAllText(player.SaveFile, text);
        List<string> notices = player.Run(new Visit(MonkeyActions)).Notices;

        // A flip in the padding, or in the gzip header's time, spoils nothing.
        if (kind is DamageKind.Cut or DamageKind.Empty or DamageKind.WrongKey || kind == DamageKind.Flipped && notices.Count > 0)
        {
            own.Require(notices.SequenceEqual([hasBackup ? SaveNotice.RESTORED : SaveNotice.LOST]), "the player was not told what became of the save");
        }
        own.Require(notices.Count == 0 || player.KeptCopies.Contains(text), "no copy of the damaged file was kept");
        own.Count($"damage{kind}");
        own.Count("copiesKept", player.KeptCopies.Length);
        findings.Add(own, $"{kind} [{string.Join("; ", damage.Changes)}]: ");
    });
}
