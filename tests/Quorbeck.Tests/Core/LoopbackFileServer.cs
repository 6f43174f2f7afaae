/*
 * Answers HTTP requests on the local machine over plain sockets, so that tests can break a
 * transfer on purpose. Listen accepts connections in the background and hands each to Serve, which
 * records the path, sends the headers and then all or half of Body.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorbeck.Tests.Core;

/// <summary>A real HTTP server with one body. A path with "missing" gets a 404; "cut" and "stall" get half of it.</summary>
internal sealed class LoopbackFileServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in parallel tests do not collide.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackFileServer()
    {
        _listener.Start();
        _ = Task.Run(Listen);
    }

    public string Url => $"http://{_listener.LocalEndpoint}";

    /// <summary>
    /// The letter takes two bytes in UTF-8, so the body has 200,000 bytes and its half 100,000.
    /// </summary>
    public byte[] Body { get; set; } = Encoding.UTF8.GetBytes(new string('é', 100_000));

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>An address at which nothing listens.</summary>
    public static string DeadUrl()
    {
        // Disposing the listener on return frees the port it was just given.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return $"http://{listener.LocalEndpoint}";
    }

    public void Dispose() => _listener.Dispose();

    private async Task Listen()
    {
        while (true)
        {
            // Not awaited, so a stalled connection does not hold up the next one.
            _ = Serve(await _listener.AcceptTcpClientAsync());
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        Requests.Enqueue(path);
        var status = path.Contains("missing") ? "404 Not Found" : "200 OK";
        // The full length is announced even when half is sent; that is how the client can tell the
        // body is short.
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {Body.Length}\r\n\r\n"));
        await stream.WriteAsync(Body.AsMemory(0, path.Contains("cut") || path.Contains("stall") ? Body.Length / 2 : Body.Length));
        if (path.Contains("stall"))
        {
            // Waits until the client closes the connection. A "cut" path returns instead, which
            // closes it at once.
            await reader.ReadToEndAsync();
        }
    }
}
