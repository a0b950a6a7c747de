/*
 * Queues text requests with HttpManager and drives that manager from the component's hooks, which
 * start its thread, hand back settled requests each update, and stop it on quitting. The three
 * Send methods differ in method, body and timeout, and share Queue. What goes wrong while queuing
 * is only logged, and neither callback runs; a transfer that fails later reaches fail_func.
 */
using System.Text;

namespace LanternLane.Game.Framework;

/// <summary>The front of the HTTP queue, for requests whose answers are text. Callbacks run on the main thread.</summary>
public sealed class HttpProxy : ComponentSingleton<HttpProxy>
{
    private const int LONG_TIME_OUT = 10_000;

    public void SendGet(string url, Action<string>? func, OnUrlErrorCallBack? fail_func)
    {
        if (Queue(url, "GET", "", HttpManager.DEFAULT_TIME_OUT, func, fail_func) is { } error) Log.Info($"Http Get, url :{url}, Exception :{error}");
    }

    public void SendPost(string url, string data, Action<string>? func, OnUrlErrorCallBack? fail_func)
    {
        if (Queue(url, "POST", data, LONG_TIME_OUT, func, fail_func) is { } error) Log.Error($"Http Post, url :{url}, Exception : {error}");
    }

    /// <summary>
    /// Only "POST" is sent as such, with an empty body; any other requestType goes out as GET.
    /// </summary>
    public void SendHttpMessage(string url, string requestType, Action<string>? func, OnUrlErrorCallBack? fail_func)
    {
        if (Queue(url, requestType, "", LONG_TIME_OUT, func, fail_func) is { } error) Log.Error($"Http Send, url :{url}, Exception :{error}");
    }

    protected override void OnStart() => HttpManager.Instance.Start();

    protected override void OnUpdate() => HttpManager.Instance.Update();

    protected override void OnQuit() => HttpManager.Instance.Stop();

    /// <returns>What kept the request out of the queue, if anything.</returns>
    private static Exception? Queue(string url, string method, string data, int timeOut, Action<string>? func, OnUrlErrorCallBack? fail_func)
    {
        try
        {
            // The text is decoded inside the callback, because the body is disposed of right after
            // it. If func throws, fail_func is called too.
            HttpManager.Instance.SendRequest(url, body => func?.Invoke(Encoding.UTF8.GetString(body.ToArray())), fail_func, timeOut, method, data, []);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }
}
