/*
 * Tests how music and effects share their audio sources and volumes. Each test runs in a sandbox,
 * moves time on by frames or seconds, and looks through Playing at the sources that still sound.
 */
namespace LanternLane.Tests.Shell;

public sealed class AudioTests
{
    [Fact]
    public void Switching_tracks_faster_than_they_fade_reuses_the_sources() => Sandbox.RunOnce(rig =>
    {
        // Eight switches come three frames apart, yet two or three sources must be enough, with
        // only the last track, b, left playing.
        foreach (var track in "abcabcab")
        {
            BgmManager.Instance.Play($"{track}");
            rig.Frame(3);
        }
        rig.Frame(100);
        Assert.InRange(BgmManager.Instance.Node.Children.Count, 2, 3);
        Assert.Equal("b", Assert.Single(Playing(BgmManager.Instance)).Sound!.Name);
    });

    [Fact]
    public void An_effect_ducks_the_stored_music_volume_for_its_own_length() => Sandbox.RunOnce(rig =>
    {
        App.Current.Preferences.Set(GlobalData.PLAYERPREFS_BGM, 0.5f);
        BgmManager.Instance.Play("a");
        rig.Frame(3);
        var music = Assert.Single(Playing(BgmManager.Instance));
        // The stored 0.5 sinks to 0.15. The second effect starts at 0.8 seconds and must hold the
        // music down at 1.6, when the first has run out; 0.4 later the volume is back.
        for (var i = 0; i < 2; i++)
        {
            SfxUtils.Play("sfx_openui", needMixBgm: true);
            rig.Wait(0.8);
            Assert.Equal(0.15, music.Volume, 3);
        }
        rig.Wait(0.4);
        Assert.Equal(0.5, music.Volume, 3);
    });

    /// <summary>
    /// Three effects at once play at 0.7 each. At 1.2 seconds the first two have ended, and the
    /// third, now alone, has risen to 0.85.
    /// </summary>
    [Fact]
    public void Effects_are_quieter_together_and_louder_again_as_they_end() => Sandbox.RunOnce(rig =>
    {
        SfxUtils.PlayUIOpen();
        SfxUtils.PlayUIOpen();
        rig.Wait(0.5);
        SfxUtils.PlayUIOpen();
        Assert.All(Playing(SimpleAudioManager.Instance), source => Assert.Equal(0.7, source.Volume, 3));
        rig.Wait(0.7);
        Assert.Equal(0.85, Assert.Single(Playing(SimpleAudioManager.Instance)).Volume, 3);
    });

    /// <summary>
    /// Silent sources stay on the node for reuse, so only those playing are counted.
    /// </summary>
    private static List<AudioSource> Playing(Component player) => player.Node.GetAllInChildren<AudioSource>().FindAll(source => source.IsPlaying);
}
