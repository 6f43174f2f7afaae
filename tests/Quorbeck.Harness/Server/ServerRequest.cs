using System.Text.Json;

namespace Quorbeck.Harness;

/// <summary>A request as the test server received it.</summary>
/// <param name="Route">The method and the path, as in "GET /v2/account"; for a server function, just its id.</param>
public sealed record ServerRequest(string Route, string Query, string Authorization, string Body)
{
    /// <summary>The arguments of a server function, which travel as one quoted JSON string.</summary>
    public string Payload => JsonSerializer.Deserialize<string>(Body)!;
}
