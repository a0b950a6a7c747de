/*
 * Answers HTTP requests from prepared bytes on a background thread, so tests can exercise real
 * sockets. The constructor starts listening and then the thread, which accepts a connection,
 * records its request and writes the bytes stored under its path, one connection after another.
 * The test's thread fills Answers and reads Requests meanwhile, hence the concurrent collections.
 * Dispose ends the loop by closing the listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LanternLane.Tests.Support;

/// <summary>A real HTTP listener on a free port, which answers by path and keeps what it was sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public LoopbackServer()
    {
        _listener.Start();
        // Port 0 lets the system pick a free port, which is known only after Start.
        Address = $"http://{_listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body);

    public string Address { get; }

    /// <summary>What is sent for each path, as it stands. The connection stays open, so any other path meets silence.</summary>
    public ConcurrentDictionary<string, byte[]> Answers { get; } = [];

    public ConcurrentQueue<Request> Requests { get; } = [];

    public static byte[] Answer(byte[] body, string status = "200 OK") =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"), .. body];

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients) client.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true) Handle(_listener.AcceptTcpClient());
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException or IOException)
        {
            // Disposed.
        }
    }

    private void Handle(TcpClient client)
    {
        _clients.Add(client);
        // Latin1 maps each byte to one character, so Content-Length can count characters; the body
        // is turned back into bytes and decoded as UTF-8 below.
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        if (reader.ReadLine()?.Split(' ') is not [var method, var path, _]) return;
        Dictionary<string, string> headers = [];
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value]) headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0) reader.ReadBlock(body);
        // Recorded before the answer is sent, so a client that has its answer can rely on finding
        // the request here.
        Requests.Enqueue(new Request(method, path, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));
        if (Answers.TryGetValue(path, out var answer)) client.GetStream().Write(answer);
    }
}
