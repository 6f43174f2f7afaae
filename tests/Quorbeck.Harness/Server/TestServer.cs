using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Quorbeck.Harness;

/// <summary>A game server for one player, on loopback. It records every request, and any route can be given another answer.</summary>
public sealed partial class TestServer : IDisposable
{
    public const string ServerKey = "0123456789abcdef0123456789abcdef";
    public const string HttpKey = "functionkeyabc";

    private const string FunctionPath = "/v2/rpc/";

    private readonly HttpListener _listener = new();
    private readonly ConcurrentQueue<ServerRequest> _requests = [];
    private readonly Lock _gate = new();

    public TestServer()
    {
        Address = $"http://127.0.0.1:{FreePort()}/";
        _listener.Prefixes.Add(Address);
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public IReadOnlyList<ServerRequest> Requests => [.. _requests];

    /// <summary>Is asked first about every request; null leaves it to the server.</summary>
    public Func<ServerRequest, ServerAnswer?>? Intercept { get; set; }

    /// <summary>Points a game at this server. Fits <see cref="HarnessOptions.PrepareData"/>.</summary>
    public void WriteSettings(string dataFolder) => File.WriteAllText(
        Path.Combine(dataFolder, ConnectionConfigurations.FileName),
        JsonSerializer.Serialize(new { serverUri = Address, serverKey = ServerKey, httpKey = HttpKey, geolocationUri = Address }));

    /// <summary>From now on one route gets this answer, and all others their usual one.</summary>
    public void Answer(string route, ServerAnswer answer) => Intercept = request => request.Route == route ? answer : null;

    public List<ServerRequest> RequestsTo(string route) => [.. _requests.Where(request => request.Route == route)];

    public void ForgetRequests() => _requests.Clear();

    /// <summary>Takes the server down: connections are refused from now on.</summary>
    public void Dispose() => _listener.Close();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static async Task<ServerRequest> Read(HttpListenerRequest request)
    {
        using var body = new StreamReader(request.InputStream, Encoding.UTF8);
        var path = request.Url!.AbsolutePath;
        var route = path.StartsWith(FunctionPath, StringComparison.Ordinal) ? path[FunctionPath.Length..] : $"{request.HttpMethod} {path}";
        return new(route, request.Url.Query.Trim('?', '&'), request.Headers["Authorization"] ?? "", await body.ReadToEndAsync());
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            _ = Respond(await _listener.GetContextAsync());
        }
    }

    private async Task Respond(HttpListenerContext context)
    {
        var request = await Read(context.Request);
        ServerAnswer answer;
        lock (_gate)
        {
            answer = Intercept?.Invoke(request) ?? UsualAnswer(request);
            _requests.Enqueue(request);
        }

        if (answer != ServerAnswer.Silence)
        {
            context.Response.StatusCode = answer.Status;
            context.Response.SendChunked = answer.IsChunked;
            await Send(context.Response, Encoding.UTF8.GetBytes(answer.Body));
        }
    }

    /// <summary>A client may hang up before the whole answer is out, as the game does with one too large to read.</summary>
    private static async Task Send(HttpListenerResponse response, byte[] body)
    {
        try
        {
            if (!response.SendChunked)
            {
                response.ContentLength64 = body.Length;
            }

            await response.OutputStream.WriteAsync(body);
            response.Close();
        }
        catch (HttpListenerException)
        {
            response.Abort();
        }
    }
}
