/*
 * Follows the player's progress to disk and back through the failures a save can meet. Tests lay
 * files in a sandbox folder, play runs in which ReadSave comes before other use of the save, and
 * compare the disk with what the player is told; a second run in the same sandbox is a restart.
 * SaveImmediately writes on the main thread, while SaveDelay can write from a background one, so
 * tests wait in game time, for the thread, or both. An obstacle in place of the temporary file
 * makes a write fail.
 */
namespace LanternLane.Tests.Data;

public sealed class SaveTests : IDisposable
{
    private const string Save = SaveProcessor.SAVE_PATH;
    /// <summary>
    /// A write goes here before it replaces the save, so an obstacle under this name fails the
    /// write and leaves the old save whole. When the save is damaged, a whole file found here is
    /// preferred to the backup.
    /// </summary>
    private const string Pending = SaveProcessor.TEMP_PATH;
    /// <summary>
    /// Filled when a whole save is read, and used when neither the save nor the pending file can
    /// be.
    /// </summary>
    private const string Backup = SaveProcessor.BACKUP_PATH;

    /// <summary>The game's half minute between two writes, within which a write asked for in the background begins.</summary>
    private const double WriteInterval = 30;

    private static readonly ZarnEncryptCenter Codec = new(Rig.Key, Rig.Iv);

    /// <summary>
    /// xUnit builds a new instance for every test case, so no case sees the files of another.
    /// </summary>
    private readonly Sandbox _sandbox = new();

    public SaveTests() => Directory.CreateDirectory(_sandbox.DataPath(""));

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Progress_and_an_unknown_key_survive_a_restart()
    {
        Put(Save, Encode(("Other", "kept as it is")));
        _sandbox.Run(rig =>
        {
            rig.ReadSave();
            // Past the 32-bit range, so a narrower field anywhere on the way would lose it.
            PlayerData.Instance.honor = 5_000_000_000;
            PlayerData.Instance.techMap[1001] = 3;
            CommonEventList.Instance.SaveImmediately();
        });
        _sandbox.Run(rig =>
        {
            rig.ReadSave();
            Assert.Equal((5_000_000_000, 3), (PlayerData.Instance.honor, PlayerData.Instance.GetTechLevel(1001)));
            Assert.Equal("kept as it is", GlobalData.Instance.saveDict!["Other"]);
            Assert.Empty(SaveNotice.Pending);
        });
    }

    [Fact]
    public void Ten_requests_in_a_window_give_one_write() => _sandbox.Run(rig =>
    {
        rig.ReadSave();
        var flushes = Rig.Record<MEvent_GameSaveFlushImmediately>();
        // Ten steps of two seconds stay inside the half minute, so nothing may be on disk when the
        // loop ends.
        for (var i = 1; i <= 10; i++)
        {
            PlayerData.Instance.honor = i;
            CommonEventList.Instance.SaveDelay();
            rig.Wait(2);
        }
        Assert.False(FileManager.Instance.Exist(Save));

        rig.Wait(10);
        // The write runs on a background thread, which game time does not drive, so this wait is
        // in real time.
        Assert.True(SpinWait.SpinUntil(() => FileManager.Instance.Exist(Save), TimeSpan.FromMinutes(1)));
        // The tenth value is saved, not the first: the data is taken when the write begins, not
        // when it is first asked for.
        Assert.Equal(10, SavedHonor());

        FileManager.Instance.Delete(Save);
        // Two more intervals pass and the game quits with nothing new asked for, so the deleted
        // file must not come back.
        rig.Wait(65);
        rig.Send(HostEventKind.Quit);
        Assert.False(FileManager.Instance.Exist(Save));
        Assert.Single(flushes);
    });

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_failed_write_keeps_the_old_save_and_is_tried_again(bool inBackground)
    {
        Put(Save, WithHonor(1));
        _sandbox.Run(rig =>
        {
            rig.ReadSave();
            PlayerData.Instance.honor = 2;
            // A folder cannot be opened as a file, so the write fails before it reaches the save.
            FileManager.Instance.CreateFolder(Pending);
            Write(rig, inBackground, () => rig.Lines.Exists(line => line.Contains("save error")));
            Assert.DoesNotContain("Save completed!", rig.Lines);
            Assert.Equal(1, SavedHonor());

            FileManager.Instance.Delete(Pending, isFile: false);
            // No new request is made: the failed write must be taken up again by itself within the
            // interval.
            rig.Wait(31);
            Assert.True(SpinWait.SpinUntil(() => SavedHonor() == 2, TimeSpan.FromMinutes(1)));
        });
    }

    [LinuxFact]
    public void A_full_disk_is_told_once_for_each_spell_and_the_first_write_with_room_keeps_the_whole_session()
    {
        Put(Save, WithHonor(1));
        _sandbox.Run(rig =>
        {
            rig.ReadSave();
            SaveNotice.ShowPending();
            var pending = FileManager.Instance.GetPath(Pending);
            // A file written there takes no byte, as on a full disk. The game may remove it, and the disk stays full.
            void Fill()
            {
                if (!File.Exists(pending)) File.CreateSymbolicLink(pending, "/dev/full");
            }
            int failures = 0;
            // Runs one save against the full disk and checks that it logs an error, removes its
            // unfinished file and leaves the save's text unchanged. The count of failures lives
            // outside because the log keeps its lines, so each call waits for an error beyond
            // those before it.
            void FailOnce(Action save)
            {
                var before = File.ReadAllText(FileManager.Instance.GetPath(Save));
                Fill();
                save();
                rig.WaitForThread(() => rig.Lines.Count(line => line.Contains("save error")) > failures);
                rig.Wait(1);
                failures++;
                Assert.False(File.Exists(pending), "an unfinished write was left beside the save");
                Assert.Equal(before, File.ReadAllText(FileManager.Instance.GetPath(Save)));
            }
            int Told() => Stage.FindAll<AlertBox>().Count(alert => alert.textContent.Text == Tr.Text(SaveNotice.WRITE_FAILED));

            PlayerData.Instance.honor = 2;
            FailOnce(() =>
            {
                CommonEventList.Instance.SaveDelay();
                rig.Wait(WriteInterval);
            });
            FailOnce(CommonEventList.Instance.SaveImmediately);
            // Nothing is asked for this time; the retry of the failed write is what fails.
            FailOnce(() => rig.Wait(30));
            Assert.Equal((1, 1), (SavedHonor(), Told()));

            PlayerData.Instance.honor = 3;
            CommonEventList.Instance.SaveDelay();
            // The last failure removed the link, so there is room. No thread is waited for,
            // because after a failed background write the later ones run on the main thread.
            rig.Wait(31);
            Assert.Equal(3, SavedHonor());

            // The write that succeeded ended the first spell, so this failure begins a second and
            // is told again.
            FailOnce(CommonEventList.Instance.SaveImmediately);
            Assert.Equal(2, Told());
        });
    }

    // A write from the background thread that fails sends every later one to the main thread, so no spell that it
    // began can be ended there, and none can begin there after it.
    [Theory]
    [InlineData(false, false, false), InlineData(false, true, true), InlineData(false, true, false), InlineData(true, false, false)]
    public void Each_spell_of_failed_writes_is_told_once_whichever_writer_begins_or_ends_it(bool beginsInBackground, bool endsInBackground, bool beginsAgainInBackground)
    {
        Put(Save, WithHonor(1));
        _sandbox.Run(rig =>
        {
            rig.ReadSave();
            SaveNotice.ShowPending();
            int Told() => Stage.FindAll<AlertBox>().Count(alert => alert.textContent.Text == Tr.Text(SaveNotice.WRITE_FAILED));
            // A folder in the way of the pending file fails every write until it is taken away, as a disk that stays full.
            void Fail(bool inBackground, int honor)
            {
                PlayerData.Instance.honor = honor;
                FileManager.Instance.CreateFolder(Pending);
                // Errors of earlier writes stay in the log, so only a count above this one shows
                // that the new write failed.
                var failures = rig.Lines.Count(line => line.Contains("save error"));
                Write(rig, inBackground, () => rig.Lines.Count(line => line.Contains("save error")) > failures);
            }

            Fail(beginsInBackground, 2);
            Fail(inBackground: false, 2);
            Assert.Equal((1, 1), (SavedHonor(), Told()));

            FileManager.Instance.Delete(Pending, isFile: false);
            PlayerData.Instance.honor = 3;
            var mainWrites = rig.Lines.Count(line => line == "Save completed!");
            Write(rig, endsInBackground, () => SavedHonor() == 3);
            // A background write does not log this line, so an unchanged count shows which writer
            // did the work.
            Assert.Equal(endsInBackground, rig.Lines.Count(line => line == "Save completed!") == mainWrites);

            Fail(beginsAgainInBackground, 4);
            rig.Wait(1);
            Assert.Equal((3, 2), (SavedHonor(), Told()));
        });
    }

    [Fact]
    public void A_quit_whose_save_fails_asks_its_question_only_once_the_player_has_read_why()
    {
        Put(Save, WithHonor(1));
        _sandbox.Run(rig =>
        {
            rig.ReadSave();
            SaveNotice.ShowPending();
            PlayerData.Instance.honor = 2;
            FileManager.Instance.CreateFolder(Pending);
            rig.Send(HostEventKind.BackKey);
            rig.Send(HostEventKind.BackKey);
            rig.Wait(1);
            var alert = Assert.Single(Stage.FindAll<AlertBox>());
            Assert.Equal(Tr.Text(SaveNotice.WRITE_FAILED), alert.textContent.Text);
            // The question is held back while the alert is open and comes after its button is
            // clicked.
            Assert.Empty(Stage.FindAll<Confirm>());

            alert.btnEnter.Click();
            rig.Wait(1);
            Assert.Equal(Tr.Text("离开游戏?"), Assert.Single(Stage.FindAll<Confirm>()).textContent.Text);
            Assert.Equal(1, SavedHonor());
        });
    }

    [Fact]
    public void A_late_snapshot_replaces_neither_a_newer_save_nor_a_deleted_one() => _sandbox.Run(rig =>
    {
        var proxy = new SaveDataProxy();
        SaveDataProxy.Snapshot Take(int honor)
        {
            GlobalData.Instance.saveDict = new() { ["Player"] = $"{{\"honor\":{honor}}}" };
            return proxy.TakeSnapshot();
        }
        // Age follows the order of these calls, which C# evaluates from left to right, not the
        // order of storing.
        var (older, newer, newest) = (Take(1), Take(2), Take(3));
        proxy.SafeStorage(newer, isSimpleSave: true);
        proxy.SafeStorage(older, isSimpleSave: false);
        Assert.Equal(2, SavedHonor());

        SaveProcessor.enableSave = false;
        FileManager.Instance.Delete(Save);
        // This snapshot is newer than the stored one, so its age would let it through; enableSave,
        // checked at the time of storing, has to stop it. Otherwise a snapshot taken earlier could
        // bring a deleted save back.
        proxy.SafeStorage(newest, isSimpleSave: false);
        Assert.False(FileManager.Instance.Exist(Save));
    });

    /// <summary>
    /// The pending file with 2 beats the backup with 1; an empty pending file leaves the backup;
    /// with neither, the game starts from 0 and the notice is LOST.
    /// </summary>
    [Theory]
    [InlineData(true, true, 2, SaveNotice.RESTORED), InlineData(false, true, 1, SaveNotice.RESTORED), InlineData(false, false, 0, SaveNotice.LOST)]
    public void A_damaged_save_is_kept_and_the_best_earlier_one_is_used(bool pendingIsWhole, bool loadedBefore, long honor, string notice)
    {
        if (loadedBefore)
        {
            Put(Save, WithHonor(1));
            _sandbox.Run(rig => rig.ReadSave());
        }
        var damaged = Damaged();
        Put(Save, damaged);
        // This name is taken, so the new damaged file must go to the next number and not overwrite
        // it.
        Put(Save + ".damaged-1", "from an earlier mishap");
        Put(Pending, pendingIsWhole ? WithHonor(2) : "");

        Assert.Equal(damaged, ReadAndSave(honor, notice, Save + ".damaged-2"));
        Assert.Equal("from an earlier mishap", File.ReadAllText(_sandbox.DataPath(Save + ".damaged-1")));
    }

    [LinuxTheory]
    [InlineData(true, 2), InlineData(false, 1)]
    public void A_damaged_save_on_a_full_disk_goes_on_from_the_good_copy_and_says_so_and_the_first_write_with_room_keeps_the_session(bool pendingIsWhole, long honor)
    {
        var damaged = Damaged();
        Put(Save, damaged);
        Put(Backup, WithHonor(1));
        if (pendingIsWhole) Put(Pending, WithHonor(2));
        // A file written there takes no byte, as on a full disk; a failed write removes it, which makes room.
        void Fill(string name) => File.CreateSymbolicLink(_sandbox.DataPath(name + Storage.PendingSuffix), "/dev/full");
        // Blocks the temporary file of the backup, so it is ReadSave itself that meets the full
        // disk while recovering.
        Fill(Backup);
        _sandbox.Run(rig =>
        {
            rig.ReadSave();
            Assert.Equal(honor, PlayerData.Instance.honor);
            Assert.Equal([SaveNotice.RESTORED, SaveNotice.WRITE_FAILED], SaveNotice.Pending);
            Assert.Equal(damaged, File.ReadAllText(_sandbox.DataPath(Save + ".damaged-1")));
            var files = Directory.GetFiles(_sandbox.DataPath(""));
            Assert.DoesNotContain(files, file => file.EndsWith(Storage.PendingSuffix) || new FileInfo(file).Length == 0);

            PlayerData.Instance.honor = 5;
            Fill(Save);
            CommonEventList.Instance.SaveImmediately();
            // The failed write leaves the recovered honour, 2 or 1, which shows that the good copy
            // already stands in the save's place.
            Assert.Equal(honor, SavedHonor());
            Write(rig, inBackground: true, () => SavedHonor() == 5);
        });
        _sandbox.Run(rig =>
        {
            rig.ReadSave();
            Assert.Equal(5, PlayerData.Instance.honor);
            Assert.Empty(SaveNotice.Pending);
        });
    }

    /// <summary>
    /// The file decodes, but the text under Player is cut, null, a list, or holds a value of the
    /// wrong kind. In the last case the honour of 9 is readable and is still dropped: the record is
    /// reset as a whole.
    /// </summary>
    [Theory]
    [InlineData("{\"honor\":"), InlineData("null"), InlineData("[]"), InlineData("{\"level\":\"high\"}"), InlineData("{\"honor\":9,\"createTime\":\"noon\"}")]
    public void A_damaged_record_alone_starts_afresh(string player)
    {
        var text = Encode(("Player", player), ("Other", "fine"));
        Put(Save, text);
        Put(Backup, "the last good one");

        Assert.Equal(text, ReadAndSave(0, SaveNotice.RECORD_RESET, Save + ".damaged-1"));
        Assert.Equal("fine", Decode(File.ReadAllText(_sandbox.DataPath(Save)))["Other"]);
        Assert.Equal("the last good one", File.ReadAllText(_sandbox.DataPath(Backup)));
    }

    [LinuxFact]
    public void A_damaged_record_on_a_full_disk_leaves_the_file_as_it_was_and_no_cut_copy()
    {
        var text = Encode(("Player", "null"), ("Other", "fine"));
        Put(Save, text);
        File.CreateSymbolicLink(_sandbox.DataPath(Save + ".damaged-1" + Storage.PendingSuffix), "/dev/full");
        _sandbox.Run(rig =>
        {
            rig.ReadSave();
            Assert.Equal([SaveNotice.RECORD_RESET_IN_PLACE], SaveNotice.Pending);
            // With no copy set aside, a write would destroy the only one, so this request must
            // leave the file alone.
            CommonEventList.Instance.SaveImmediately();
        });
        Assert.Equal(text, File.ReadAllText(_sandbox.DataPath(Save)));
        Assert.Equal([_sandbox.DataPath(Save)], Directory.GetFiles(_sandbox.DataPath("")).Where(file => file.Contains(Save)));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_set_aside_starts_a_game_that_saves_nothing_and_says_so()
    {
        var damaged = Damaged();
        Put(Save, damaged);
        // A folder under the name the damaged file would take refuses it, as a folder that cannot be written.
        Directory.CreateDirectory(_sandbox.DataPath(Save + ".damaged-1"));
        _sandbox.Run(rig =>
        {
            rig.ReadSave();
            Assert.Equal(0, PlayerData.Instance.honor);
            Assert.Equal([SaveNotice.LOST_IN_PLACE], SaveNotice.Pending);
            PlayerData.Instance.honor = 4;
            CommonEventList.Instance.SaveImmediately();
        });
        Assert.Equal(damaged, File.ReadAllText(_sandbox.DataPath(Save)));
    }

    [Fact]
    public void Null_and_missing_members_take_their_defaults()
    {
        // A null member takes its default just as a missing one does, and a null entry in a map is
        // dropped. None of this counts as damage, unlike a null for the whole record.
        Put(Save, Encode(("Player", """{"currentScene":null,"techMap":null,"buff":{"realBuffTimeMap":null,"realBuffArgumentMap":{"a":null}}}""")));
        _sandbox.Run(rig =>
        {
            rig.ReadSave();
            var player = PlayerData.Instance;
            Assert.Equal(("city_a", 1, 1001, 1f), (player.currentScene, player.level, player.guide, player.sfxVolumn));
            Assert.Equal(0, player.techMap.Count + player.buff.realBuffTimeMap.Count + player.buff.realBuffArgumentMap.Count);
            Assert.Empty(SaveNotice.Pending);
        });
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_left_alone_and_the_player_is_told_once()
    {
        Put(Save, WithHonor(7));
        _sandbox.Run(rig =>
        {
            // The file is locked only while the game tries to read it. It is free again
            // afterwards, yet the run must not save, since it never saw the 7 it would overwrite.
            using (File.Open(FileManager.Instance.GetPath(Save), FileMode.Open, FileAccess.ReadWrite, FileShare.None)) rig.ReadSave();
            CommonEventList.Instance.SaveImmediately();
            SaveNotice.ShowPending();
            SaveNotice.ShowPending();
            rig.Wait(31);
            Assert.Equal(SaveNotice.NOT_SAVING, Assert.Single(Stage.FindAll<AlertBox>()).textContent.Text);
            Assert.Equal(7, SavedHonor());
        });
    }

    /// <summary>
    /// There are two layers of JSON: each record is text of its own inside an encoded dictionary,
    /// so one can be damaged while the others still read.
    /// </summary>
    private static string Encode(params (string Key, string Text)[] records) => Codec.Encode(Json.Write(records.ToDictionary()));

    private static Dictionary<string, string> Decode(string text) => Json.Parse<Dictionary<string, string>>(Codec.Decode(text));

    private static string WithHonor(int honor) => Encode(("Player", $"{{\"honor\":{honor}}}"));

    /// <summary>A save cut short by one block, which no longer decodes.</summary>
    private static string Damaged() => Convert.ToBase64String(Convert.FromBase64String(WithHonor(3))[..^16]);

    /// <summary>
    /// Asks for a write on the main thread, or in the background, where it begins within the half minute. Only then is
    /// the writer waited for, in frames in which no time passes, so that no later write can begin however long it takes;
    /// a second more lets the game show what it tells of the write.
    /// </summary>
    private static void Write(Rig rig, bool inBackground, Func<bool> done)
    {
        if (inBackground)
        {
            CommonEventList.Instance.SaveDelay();
            rig.Wait(WriteInterval);
        }
        else CommonEventList.Instance.SaveImmediately();
        rig.WaitForThread(done);
        rig.Wait(1);
    }

    /// <summary>
    /// Reads from disk, not from PlayerData, so it shows what a restart would find.
    /// </summary>
    private static long SavedHonor() => Json.Parse<PlayerSaveData>(Decode(FileManager.Instance.GetFileString(Save))["Player"]).honor;

    private void Put(string name, string text) => File.WriteAllText(_sandbox.DataPath(name), text);

    /// <summary>Plays a run that must find that honour and notice, and answers what it has left in the copy.</summary>
    private string ReadAndSave(long honor, string notice, string copy)
    {
        _sandbox.Run(rig =>
        {
            rig.ReadSave();
            Assert.Equal([notice], SaveNotice.Pending);
            // Saving at once shows that the recovered game can write to the save, and that the
            // damaged text was set aside before that.
            CommonEventList.Instance.SaveImmediately();
            Assert.Equal(honor, SavedHonor());
        });
        return File.ReadAllText(_sandbox.DataPath(copy));
    }
}
