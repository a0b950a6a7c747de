/*
 * Checks that the log and the preferences keep their data within bounds and through failed writes.
 * Each test works in a temporary folder of its own and reads the results back from disk, the
 * preferences through a fresh object so that values still in memory cannot hide a lost write.
 * Failures are provoked by placing something at the pending path, the one that Save writes to
 * first.
 */
namespace LanternLane.Tests.Engine;

public sealed class DataFolderTests
{
    [Fact]
    public void A_full_log_starts_again_and_keeps_one_old_file()
    {
        using var folder = new TemporaryFolder();
        using (var log = new LogFile(folder["log.txt"], maxBytes: 4))
        {
            foreach (string line in "a b c d e".Split(' ')) log.Append(line);
        }
        // Each line takes two bytes, so the log is full after b and again after d. The second
        // restart replaces the old file that held a and b, and the descending order puts the old
        // file first.
        Assert.Equal(["c\nd\n", "e\n"], Directory.GetFiles(folder.Path).OrderDescending().Select(File.ReadAllText));
    }

    [Fact]
    public void Preferences_outlast_a_failed_write_and_a_damaged_file_gives_the_defaults()
    {
        using var folder = new TemporaryFolder();
        string file = folder["preferences.json"];
        Isolated.Run(() =>
        {
            File.WriteAllText(file, """{"volume": "0.""");
            var preferences = new Preferences(file);
            Assert.False(preferences.Has("volume"));
            preferences.Set("volume", 0.25f);
            preferences.Save();

            // A directory under the pending name makes the write fail.
            var inTheWay = Directory.CreateDirectory(file + Storage.PendingSuffix);
            preferences.Set("volume", 0.5f);
            preferences.Save();
            Assert.Equal(0.25f, new Preferences(file).GetFloat("volume"));

            inTheWay.Delete();
            // Nothing is set again here: the failed Save must still regard 0.5 as unsaved.
            preferences.Save();
            Assert.Equal(0.5f, new Preferences(file).GetFloat("volume"));
        });
    }

    [LinuxFact]
    public void A_write_that_finds_no_room_keeps_the_old_file_whole_and_leaves_nothing_beside_it()
    {
        using var folder = new TemporaryFolder();
        string file = folder["preferences.json"];
        Isolated.Run(() =>
        {
            var preferences = new Preferences(file);
            preferences.Set("volume", 0.25f);
            preferences.Save();

            // Writing through this link fails as on a full disk. The link must be removed
            // afterwards, or the next Save would fail in the same way.
            File.CreateSymbolicLink(file + Storage.PendingSuffix, "/dev/full");
            preferences.Set("volume", 0.5f);
            preferences.Save();
            Assert.Equal(0.25f, new Preferences(file).GetFloat("volume"));
            Assert.Equal([file], Directory.GetFiles(folder.Path));

            preferences.Save();
            Assert.Equal(0.5f, new Preferences(file).GetFloat("volume"));
        });
    }
}
