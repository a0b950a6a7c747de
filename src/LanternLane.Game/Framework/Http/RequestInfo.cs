/*
 * Carries a request from the queue to its callbacks and makes the transfer. HttpManager's thread
 * calls SendCore until it returns true and then sets the final state; only after that does the
 * main thread call back and dispose. SendCore catches failures and counts them in tryTimes, and
 * CheckNetError decides whether another attempt is allowed.
 */
using System.Net;
using System.Text;

namespace LanternLane.Game.Framework;

public delegate void OnHttpReqCallBack(MemoryStream body);

public delegate void OnUrlErrorCallBack(HttpStatusCode code, string description);

public enum RequestLoadingState { None, Loading, Successed, Failed }

/// <summary>One queued request, and the attempts to send it.</summary>
public sealed class RequestInfo : IDisposable
{
    private const int MAX_REDIRECTIONS = 4;
    private const int MAX_HEADER_KILOBYTES = 4;
    private const int PIECE_BYTES = 1024;
    private const int READ_TIME_OUT = 6000;
    private const int NEVER_RETRY = 100;

    /// <summary>
    /// Milliseconds until the headers arrive; reading the body has its own limit, READ_TIME_OUT.
    /// </summary>
    public int timeOut = 10_000;
    public string curUrl = "";
    public MemoryStream? memoryStream;
    public OnHttpReqCallBack? callBack;
    public OnUrlErrorCallBack? failCallBack;
    public int tryTimes;
    public string curMethod = "";
    /// <summary>
    /// Tells how far the last attempt got, not which status the server sent. A body that could not
    /// be read, or an unusable address, is reported with OK, so only the choice of callback tells
    /// success from failure.
    /// </summary>
    public HttpStatusCode errCode = HttpStatusCode.OK;
    public string errorDesc = "";
    public string postData = "";
    public Dictionary<string, string> headers = [];

    /// <summary>
    /// The state passes between threads. Through this lock, whoever sees a final state also sees
    /// the result written before it.
    /// </summary>
    private readonly Lock _stateLock = new();
    private int _tryLimit;
    private RequestLoadingState _loadingState;

    public RequestLoadingState GetLoadingState()
    {
        lock (_stateLock) return _loadingState;
    }

    public void SetLoadingState(RequestLoadingState state)
    {
        lock (_stateLock) _loadingState = state;
    }

    /// <summary>One attempt. True when the request is settled: with a body if it succeeded, with none if its attempts are used up.</summary>
    /// <exception cref="OperationCanceledException">The queue was stopped; the attempt does not count.</exception>
    public bool SendCore(out MemoryStream? body, CancellationToken abort = default)
    {
        body = null;
        // A failed attempt returns false even if it was the last, so the request is settled as
        // failed on the call after it.
        if (tryTimes > _tryLimit) return true;
        var stage = "request";
        try
        {
            using var request = NewRequest();
            using var client = NewClient(request.RequestUri!);

            (stage, errCode) = ("response", HttpStatusCode.BadGateway);
            using var response = client.Send(request, HttpCompletionOption.ResponseHeadersRead, abort);
            // Any status outside 200 to 299 throws while errCode is still BadGateway, and so
            // counts as no proper answer, a 404 included.
            response.EnsureSuccessStatusCode();

            (stage, errCode) = ("responseStream", HttpStatusCode.OK);
            using var stream = response.Content.ReadAsStream(abort);

            stage = "responseStreamReader";
            body = ReadBody(stream, abort);
            return true;
        }
        catch (Exception error)
        {
            // Comes before the counting, so that an interrupted request keeps its attempts for the
            // next start.
            abort.ThrowIfCancellationRequested();
            errorDesc = $"catch {stage}:{error.Message}";
            tryTimes++;
            CheckNetError();
            return false;
        }
    }

    /// <summary>A request that got no proper answer is tried once more; any other failure is final.</summary>
    public void CheckNetError()
    {
        // The first such failure makes tryTimes 1 and the limit 1, which allows another attempt;
        // the second makes them 2 and -1, which ends it. With OK the limit stays as it was, and
        // tryTimes is already past it.
        if (errCode >= HttpStatusCode.InternalServerError) _tryLimit = tryTimes < 2 ? tryTimes : -1;
    }

    /// <summary>
    /// The body belongs to the request, so a callback must copy what it wants to keep.
    /// </summary>
    public void Dispose()
    {
        memoryStream?.Dispose();
        memoryStream = null;
    }

    private HttpRequestMessage NewRequest()
    {
        var address = new Uri(curUrl);
        if (address.Scheme is not ("http" or "https")) throw new NotSupportedException($"{curUrl} is not an HTTP address.");
        var request = curMethod == "POST"
            ? new HttpRequestMessage(HttpMethod.Post, address) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(postData)) }
            : new HttpRequestMessage(HttpMethod.Get, address);
        foreach (var (name, value) in headers)
        {
            var describesBody = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
            // HttpClient accepts headers about the body only on the content. A GET has none, so
            // they are dropped.
            if (describesBody) request.Content?.Headers.Add(name, value);
            else request.Headers.Add(name, value);
        }
        return request;
    }

    // A client for each attempt, so that no connection outlives it.
    private HttpClient NewClient(Uri address) => new(new SocketsHttpHandler
    {
        MaxAutomaticRedirections = MAX_REDIRECTIONS,
        MaxResponseHeadersLength = MAX_HEADER_KILOBYTES,
        Credentials = CredentialCache.DefaultCredentials,
        UseProxy = !address.IsLoopback,
    })
    { Timeout = TimeSpan.FromMilliseconds(timeOut) };

    private MemoryStream ReadBody(Stream stream, CancellationToken abort)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abort);
        deadline.CancelAfter(READ_TIME_OUT);
        var body = new MemoryStream();
        try
        {
            // Only the asynchronous copy can be cancelled while a server stays silent.
            stream.CopyToAsync(body, PIECE_BYTES, deadline.Token).GetAwaiter().GetResult();
        }
        catch (OperationCanceledException) when (!abort.IsCancellationRequested)
        {
            // SendCore's catch raises this to 101, beyond the limits that CheckNetError sets, so a
            // body that came too slowly is not fetched again.
            tryTimes = NEVER_RETRY;
            throw new TimeoutException("read bytes timeout");
        }
        // Copying leaves the position at the end, where a reader would find nothing.
        body.Position = 0;
        return body;
    }
}
