using System.Text.Json.Nodes;

namespace LanternLane.Tools.Driving;

// The way into the shop, the saved records and the rewarded videos.
public sealed partial class GameDriver
{
    private const string StartPage = "StartMenu";
    private const string Curtain = "LoadingMaskUI";
    private const string Hud = "ui_hud";
    private const string VideoCard = "VideoCard";

    /// <summary>Whether the video service can load.</summary>
    public bool VideosLoad
    {
        get => LocalVideoService.Instance.IsAvailable;
        set => LocalVideoService.Instance.IsAvailable = value;
    }

    /// <summary>From launch: taps the start page and waits until the HUD is up and the curtain is gone.</summary>
    public void EnterShop()
    {
        Wait(0.6);
        if (Find($"{StartPage}/evtImageBg") is { Tappable: true } page) Tap(page.Center);
        WaitUntil(() => IsOpen(Hud) && !IsOpen(Curtain), what: "the shop is ready");
    }

    /// <summary>Watches the video that has been asked for to its end, and lets its reward be paid.</summary>
    public void WatchVideo()
    {
        WaitFor(VideoCard);
        WaitUntil(() => !IsOpen(VideoCard));
        Frames(2);
    }

    /// <summary>Each saved record by its key, as a save now would hold it. No file is written.</summary>
    public JsonObject Records()
    {
        if (!SaveProcessor.IsInited || GlobalData.Instance.saveDict is not { } records) return [];
        new MEvent_GameSaveFlushImmediately().Dispatch();
        return new JsonObject(records.Select(record => KeyValuePair.Create(record.Key, JsonNode.Parse(record.Value))));
    }
}
