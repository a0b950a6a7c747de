/*
 * Loads effect clips by name for SimpleAudioManager and starts the current scene's music through
 * BgmManager. The first effect and the first music each pass once through StartVolumn, which can
 * replace the manager's total volume with the stored preference. An effect may also lower the
 * music through additionVolumn; one shared timer later sets it back to 1.
 */
using System.Globalization;

namespace LanternLane.Game.Shell;

/// <summary>How the rest of the game asks for sound.</summary>
public static class SfxUtils
{
    private const float DUCKED_VOLUMN = 0.3f;

    private static bool _isFirstPlaySfx = true;
    private static bool _isFirstPlayBgm = true;
    private static TimeCounter? _tcAudio;

    /// <param name="needMixBgm">Lower the music for as long as the effect lasts.</param>
    public static void Play(string name, bool needMixBgm = false)
    {
        var effects = SimpleAudioManager.Instance;
        // StartVolumn gives the preference only while the total is still 1 and the save's volume
        // is not loaded. Otherwise it hands back the current value, which the setter ignores.
        if (_isFirstPlaySfx) effects.totalVolumn = StartVolumn(effects.totalVolumn, PlayerData.Instance.sfxVolumn, GlobalData.PLAYERPREFS_SFX);
        _isFirstPlaySfx = false;

        if (GameLoader.Instance.LoadObjectSync("sfx/" + name) is not Sound clip) return;
        effects.PlayAudio(clip);
        if (needMixBgm) DuckMusic(clip.Length);
    }

    public static void PlayUIOpen() => Play("sfx_openui");

    public static void PlayButtonClick() => Play("sfx_click");

    public static void PlaySceneBgm()
    {
        if (SceneConfig.Instance.GetScene(PlayerData.Instance.currentScene)?.bgmName is { Length: > 0 } track) BgmManager.Instance.Play(track);
    }

    public static string GetBgmPath(string name) => string.Format(CultureInfo.InvariantCulture, BgmManager.BGM_PATH, name);

    internal static void PrepareFirstMusic(BgmManager music)
    {
        if (_isFirstPlayBgm) music.totalVolumn = StartVolumn(music.totalVolumn, PlayerData.Instance.bgmVolumn, GlobalData.PLAYERPREFS_BGM);
        _isFirstPlayBgm = false;
    }

    // Sound begins before the save is read, so until then the stored preference stands in for the record.
    private static float StartVolumn(float current, float recorded, string preference) =>
        current == 1 && recorded == PlayerData.VOLUMN_NOT_LOADED ? App.Current.Preferences.GetFloat(preference, current) : current;

    private static void DuckMusic(float seconds)
    {
        // Drops the earlier effect's timer, which would otherwise raise the music too soon: with a
        // 2 s effect at 0 s and a 3 s one at 1 s, the music returns at 4 s, not 2 s.
        _tcAudio?.dispose();
        _tcAudio = new TimeCounter(seconds * 1000, autoDispose: true, () =>
        {
            BgmManager.Instance.additionVolumn = 1;
            _tcAudio = null;
        });
        _tcAudio.Start();
        BgmManager.Instance.additionVolumn = DUCKED_VOLUMN;
    }
}
