namespace Quorbeck.Game.Core;

/// <summary>
/// The game-wide event bus. A post runs the callbacks that were registered when it began, in order, before it returns;
/// a callback's exception ends the post and reaches the poster.
/// </summary>
public sealed class EventDispatcher : SingletonMono<EventDispatcher>
{
    private readonly Chains<QBEventID> m_listenersQB = new();
    private readonly Chains<string> m_listenerString = new();

    /// <summary>How many callbacks are registered, for finding leaks.</summary>
    public int ListenerCount => m_listenersQB.Count + m_listenerString.Count;

    public void RegisterListener(QBEventID eventID, Action<object?>? callback) => m_listenersQB.Add(eventID, callback);

    public void RegisterListener(string eventID, Action<object?>? callback) => m_listenerString.Add(eventID, callback);

    public void PostEvent(QBEventID eventID, object? param = null) => m_listenersQB.Run(eventID, param);

    public void PostEvent(string eventID, object? param = null) => m_listenerString.Run(eventID, param);

    /// <summary>Removes the latest registration of a callback.</summary>
    public void RemoveListener(QBEventID eventID, Action<object?>? callback) => m_listenersQB.Remove(eventID, callback);

    /// <summary>Removes the latest registration of a callback.</summary>
    public void RemoveListener(string eventID, Action<object?>? callback) => m_listenerString.Remove(eventID, callback);

    public void ClearAllListener()
    {
        m_listenersQB.Clear();
        m_listenerString.Clear();
    }

    protected override void OnDestroy() => ClearAllListener();

    private sealed class Chains<TKey>
        where TKey : notnull
    {
        private readonly Dictionary<TKey, Action<object?>?> _byKey = [];

        public int Count => _byKey.Values.Sum(chain => chain?.GetInvocationList().Length ?? 0);

        public void Add(TKey key, Action<object?>? callback) => _byKey[key] = _byKey.GetValueOrDefault(key) + callback;

        public void Run(TKey key, object? param) => _byKey.GetValueOrDefault(key)?.Invoke(param);

        public void Remove(TKey key, Action<object?>? callback)
        {
            if (_byKey.Remove(key, out var chain) && chain - callback is { } rest)
            {
                _byKey[key] = rest;
            }
        }

        public void Clear() => _byKey.Clear();
    }
}
