namespace Quorbeck.Tools;

/// <summary>A run of the bench that could not be measured. Without a reason, the run has already said why on standard error.</summary>
internal sealed class BenchFailure(string? reason) : Exception(reason ?? "")
{
    public bool IsReported => reason is null;
}
