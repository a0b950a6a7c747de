/*
 * Runs the HTTP client against a server on the loopback address, through answers, redirects,
 * failures, picture downloads and quitting. Answers are registered by path before the request is
 * sent; a path without one is left in silence, which some tests use to keep a transfer open.
 * Requests finish in the background while the driver runs frames. Calls records the callbacks and
 * whether they came on the thread of the test.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace LanternLane.Tests.Framework;

public class HttpTests
{
    [Fact]
    public void Each_request_carries_the_device_header_and_gets_its_answer_once_on_the_main_thread() => Scenario.Play(game =>
    {
        using var server = new LoopbackServer();
        server.Answers["/hello"] = LoopbackServer.Answer([.. "你好"u8]);
        // The second argument carries the status and, after the line break, a further header, here
        // the target of the redirect.
        server.Answers["/moved"] = LoopbackServer.Answer([], "302 Found\r\nLocation: /hello");
        var calls = new Calls();
        game.Frames();

        HttpProxy.Instance.SendGet(server.Address + "/hello", calls.Succeed, calls.Fail);
        HttpProxy.Instance.SendPost(server.Address + "/hello", "古玩=1", calls.Succeed, calls.Fail);
        HttpProxy.Instance.SendHttpMessage(server.Address + "/moved", "PUT", calls.Succeed, calls.Fail);

        Assert.Equal(["你好", "你好", "你好"], calls.WaitFor(game, 3));
        // Three calls make four arrivals, as the redirect is followed by a request of its own. The
        // PUT reaches the server as a GET.
        Assert.Equal(["GET /hello ", "POST /hello 古玩=1", "GET /moved ", "GET /hello "], server.Requests.Select(sent => $"{sent.Method} {sent.Path} {sent.Body}"));
        // Distinct and Single together demand the same header on all four requests, the redirected
        // one included.
        var header = Assert.Single(server.Requests.Select(sent => sent.Headers["CSUM"]).Distinct());
        var device = JsonNode.Parse(Convert.FromBase64String(header))!.AsObject();
        Assert.Equal(["device_id", "device_name", "device_model", "bundle_id"], device.Select(member => member.Key));
        Assert.Equal(GlobalData.ANDROID_APP_ID, (string?)device["bundle_id"]);
    });

    /// <summary>
    /// The last number counts what reaches the server. Silence and a 404 are tried twice before the
    /// failure is told, but an answer that has begun and then stalls is not asked for again. The
    /// last three rows never arrive. The failure text starts with the status code given to the
    /// callback.
    /// </summary>
    [Theory]
    [InlineData("/silent", "502 catch response:", 2), InlineData("/missing", "502 catch response:", 2), InlineData("/circle", "502 catch response:", 10)]
    [InlineData("/stalled", "200 catch responseStreamReader:read bytes timeout", 1)]
    [InlineData("refused", "502 catch response:", 0), InlineData("file:///notes.txt", "200 catch request:", 0), InlineData("no address", "200 catch request:", 0)]
    public void A_failing_request_ends_in_one_failure_callback(string target, string failure, int arrivals) => Scenario.Bare(game =>
    {
        using var server = new LoopbackServer();
        server.Answers["/missing"] = LoopbackServer.Answer([], "404 Not Found");
        server.Answers["/circle"] = LoopbackServer.Answer([], "302 Found\r\nLocation: /circle");
        // Holds back the last byte, so the client has its status and headers but waits for the
        // rest of the body until the reading times out.
        server.Answers["/stalled"] = LoopbackServer.Answer([1, 2, 3])[..^1];
        var url = target == "refused" ? ClosedAddress() : target.StartsWith('/') ? server.Address + target : target;
        var calls = new Calls();

        // The value is not needed; the read makes sure that the proxy exists before the manager is
        // used directly.
        _ = HttpProxy.Instance;

        // The silent server meets the game's own time-out, which leaves a busy machine ample time to send each try.
        HttpManager.Instance.SendRequest(url, _ => calls.Succeed(""), calls.Fail, target == "/silent" ? 0 : 30_000, "GET", "", null);

        Assert.StartsWith(failure, Assert.Single(calls.WaitFor(game, 1)));

        // A try that timed out may still be on its way through the server's reading.
        SpinWait.SpinUntil(() => server.Requests.Count >= arrivals, TimeSpan.FromMinutes(1));
        Assert.Equal(arrivals, server.Requests.Count);
    });

    [Fact]
    public void Callbacks_may_queue_requests_and_throw() => Scenario.Bare(game =>
    {
        using var server = new LoopbackServer();
        server.Answers["/"] = LoopbackServer.Answer([.. "again"u8]);
        var calls = new Calls();
        // The success callback throws, which leads to the failure callback with status 200 and an
        // empty text. That one queues a second request and throws in turn. Only its own exception
        // appears in the log, and the second request must still be answered.
        HttpProxy.Instance.SendGet(server.Address, _ => throw new FormatException(), (code, text) =>
        {
            calls.Fail(code, text);
            HttpProxy.Instance.SendGet(server.Address, calls.Succeed, calls.Fail);
            throw new InvalidOperationException("careless");
        });

        Assert.Equal(["200 ", "again"], calls.WaitFor(game, 2));
        Assert.Contains("careless", Assert.Single(game.TakeLog().Errors));
    });

    [Fact]
    public void A_downloaded_picture_draws_and_anything_else_is_dropped() => Scenario.Bare(game =>
    {
        using var server = new LoopbackServer();
        server.Answers["/star"] = LoopbackServer.Answer(Content.Load<Picture>("UI/Icons/star")!.ToPng(40));
        server.Answers["/text"] = LoopbackServer.Answer([.. "no picture"u8]);
        _ = HttpProxy.Instance;
        List<Picture> pictures = [];
        foreach (var path in new[] { "/text", "/star" })
        {
            var routine = HttpManager.Instance.GetTextureByUrl(server.Address + path, pictures.Add);
            // The check itself moves the routine one step, so the waiting is what drives the
            // download to its end.
            game.WaitForThread(() => !routine.MoveNext());
        }
        Assert.Equal(40, Assert.Single(pictures).Size.Y);
        // Drawing the picture again and finding its centre opaque shows that it holds an image and
        // not just a size.
        using var drawn = SkiaSharp.SKBitmap.Decode(pictures[0].ToPng(40));
        Assert.Equal(255, drawn.GetPixel(20, 20).Alpha);
    });

    [Fact]
    public void Quitting_cancels_a_transfer_and_ends_the_worker() => Scenario.Bare(game =>
    {
        using var server = new LoopbackServer();
        _ = HttpProxy.Instance;
        HttpManager.Instance.SendRequest(server.Address, null, null, Timeout.Infinite, "GET", "", null);
        // Waits for the request to arrive, so that quitting meets a transfer under way. It has no
        // time limit and gets no answer, so only the cancelling can end it.
        game.WaitForThread(() => !server.Requests.IsEmpty);
        // Finds the private field by its name, so renaming _thread breaks this test at run time
        // and not when compiling.
        var worker = (Thread)typeof(HttpManager).GetField("_thread", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(HttpManager.Instance)!;
        game.Quit();
        Assert.True(worker.Join(TimeSpan.FromMinutes(1)));
    });

    /// <summary>
    /// Port 0 lets the system pick a free port. The address is built while the listener is open,
    /// and the port closes on return, so connections to it are refused.
    /// </summary>
    private static string ClosedAddress()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return $"http://{listener.LocalEndpoint}";
    }

    private sealed class Calls
    {
        /// <summary>
        /// Taken when the object is made, so Calls has to be created on the thread that should
        /// receive the callbacks.
        /// </summary>
        private readonly Thread _main = Thread.CurrentThread;
        private readonly List<string> _made = [];

        /// <summary>
        /// A call from elsewhere is recorded as a different text, so the mistake shows up in the
        /// comparison on the test's own thread.
        /// </summary>
        public void Succeed(string text) => _made.Add(Thread.CurrentThread == _main ? text : "on another thread");

        public void Fail(HttpStatusCode code, string text) => Succeed($"{(int)code} {text}");

        public List<string> WaitFor(Driver game, int count)
        {
            game.WaitForThread(() => _made.Count >= count);
            // Runs a few frames more, so a callback made twice would also be in the list.
            game.Frames(5);
            return _made;
        }
    }
}
