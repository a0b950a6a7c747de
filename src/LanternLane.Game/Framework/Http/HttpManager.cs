using System.Collections;

namespace LanternLane.Game.Framework;

/// <summary>Requests are queued and handed back on the main thread; one background thread makes the transfers, in order.</summary>
public sealed class HttpManager : Singleton<HttpManager>
{
    public const int DEFAULT_TIME_OUT = 3000;

    private const int POLL_INTERVAL_MS = 3;
    private const int STOP_WAIT_MS = 1000;

    private readonly List<RequestInfo> _requestInfoList = [];
    private readonly List<RequestInfo> _requestInfoRemoveList = [];
    private readonly List<RequestInfo> _arrReqList = [];
    private readonly SemaphoreSlim _wake = new(0);
    private volatile bool _isRunning;
    private Thread? _thread;
    private CancellationTokenSource? _abort;

    /// <param name="timeOut">Milliseconds to wait for the answer to begin; 0 for the default.</param>
    /// <exception cref="ArgumentException">The headers hold the device header already.</exception>
    public bool SendRequest(
        string url, OnHttpReqCallBack? callBack, OnUrlErrorCallBack? failCallBack, int timeOut, string method, string data, Dictionary<string, string>? headers)
    {
        var request = new RequestInfo
        {
            timeOut = timeOut == 0 ? DEFAULT_TIME_OUT : timeOut,
            curUrl = url,
            callBack = callBack,
            failCallBack = failCallBack,
            curMethod = method,
            postData = data,
            headers = headers ?? [],
        };
        request.headers.Add(DeviceHeader.NAME, DeviceHeader.Build());
        request.SetLoadingState(RequestLoadingState.Loading);
        lock (_requestInfoList) _requestInfoList.Add(request);
        _wake.Release();
        return true;
    }

    /// <summary>A routine to be stepped once a frame. The callback runs only if the download ends in a picture.</summary>
    public IEnumerator GetTextureByUrl(string url, Action<Picture> callback)
    {
        var (isDone, bytes) = (false, (byte[]?)null);
        SendRequest(url, body => (isDone, bytes) = (true, body.ToArray()), (_, _) => isDone = true, 0, "GET", "", null);
        while (!isDone) yield return null;
        if (bytes != null && Picture.Decode(url, bytes) is { } picture) callback(picture);
    }

    public void Start()
    {
        _abort?.Cancel();
        Stop();
        var abort = (_abort = new CancellationTokenSource()).Token;
        _isRunning = true;
        _thread = new Thread(() => Run(abort)) { IsBackground = true, Name = "HTTP queue" };
        _thread.Start();
    }

    /// <summary>Gives a transfer under way a second to finish, then cancels it.</summary>
    public void Stop()
    {
        _isRunning = false;
        if (_thread == null) return;
        _wake.Release();
        if (!_thread.Join(STOP_WAIT_MS))
        {
            _abort?.Cancel();
            _thread.Join(STOP_WAIT_MS);
        }
        _thread = null;
    }

    public void Update()
    {
        if (_requestInfoList.Count == 0) return;

        // Unlisted before any callback runs, so that a callback may queue a request, or throw, and is still called only once.
        lock (_requestInfoList)
        {
            foreach (var request in _requestInfoList)
            {
                if (request.GetLoadingState() != RequestLoadingState.Loading) _requestInfoRemoveList.Add(request);
            }
            foreach (var request in _requestInfoRemoveList) _requestInfoList.Remove(request);
        }
        foreach (var request in _requestInfoRemoveList) HandBack(request);
        _requestInfoRemoveList.Clear();
    }

    private static void HandBack(RequestInfo request)
    {
        if (request.GetLoadingState() == RequestLoadingState.Failed || !ReportSuccess(request))
        {
            Log.Guard(() => request.failCallBack?.Invoke(request.errCode, request.errorDesc));
        }
        request.Dispose();
    }

    private static bool ReportSuccess(RequestInfo request)
    {
        try
        {
            request.callBack?.Invoke(request.memoryStream!);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Http callback Error, url :{request.curUrl}, ErrorCode :{error}");
            return false;
        }
    }

    private void Run(CancellationToken abort)
    {
        try
        {
            // With nothing to do the thread sleeps until a request or a stop wakes it.
            while (_isRunning) _wake.Wait(Poll(abort) ? POLL_INTERVAL_MS : Timeout.Infinite, abort);
        }
        catch (OperationCanceledException)
        {
            // The interrupted request stays queued for the next start.
        }
    }

    /// <returns>Whether there was any work.</returns>
    private bool Poll(CancellationToken abort)
    {
        _arrReqList.Clear();
        lock (_requestInfoList) _arrReqList.AddRange(_requestInfoList.Where(request => request.GetLoadingState() == RequestLoadingState.Loading));
        foreach (var request in _arrReqList)
        {
            if (!request.SendCore(out request.memoryStream, abort)) continue;
            request.SetLoadingState(request.memoryStream != null ? RequestLoadingState.Successed : RequestLoadingState.Failed);
        }
        return _arrReqList.Count > 0;
    }
}
