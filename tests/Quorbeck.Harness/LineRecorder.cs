using System.Collections.Concurrent;
using System.Text;

namespace Quorbeck.Harness;

/// <summary>Collects the lines written to it from any thread.</summary>
internal sealed class LineRecorder : TextWriter
{
    private readonly ConcurrentQueue<string> _lines = [];

    public override Encoding Encoding => Encoding.UTF8;

    public IReadOnlyList<string> Lines => [.. _lines];

    public override void WriteLine(string? value) => _lines.Enqueue(value ?? "");
}
