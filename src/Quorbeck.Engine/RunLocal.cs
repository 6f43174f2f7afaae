namespace Quorbeck.Engine;

/// <summary>The base of <see cref="RunLocal{T}"/>: keeps track of the values to forget when a run ends.</summary>
public abstract class RunLocal
{
    private protected static readonly Lock Gate = new();
    private protected static readonly List<RunLocal> InUse = [];

    internal static void ResetAll()
    {
        lock (Gate)
        {
            InUse.ForEach(local => local.Reset());
            InUse.Clear();
        }
    }

    private protected abstract void Reset();
}

/// <summary>A static value that lasts for one run: the next <see cref="Runtime"/> in the process starts afresh.</summary>
public sealed class RunLocal<T>(Func<T>? initial = null) : RunLocal
{
    private T _value = default!;
    private volatile bool _isSet;

    public ref T Value
    {
        get
        {
            if (!_isSet)
            {
                Initialise();
            }

            return ref _value;
        }
    }

    private protected override void Reset() => (_value, _isSet) = (default!, false);

    private void Initialise()
    {
        lock (Gate)
        {
            if (!_isSet)
            {
                _value = initial is null ? default! : initial();
                _isSet = true;
                InUse.Add(this);
            }
        }
    }
}
