namespace Quorbeck.Game.Core;

/// <summary>Lets any component write <c>this.PostEvent(...)</c> for the event bus.</summary>
public static class EventDispatcherExtension
{
    extension(Component listener)
    {
        public void RegisterListener(QBEventID eventID, Action<object?> callback) => EventDispatcher.Instance.RegisterListener(eventID, callback);

        public void RegisterListener(string eventID, Action<object?> callback) => EventDispatcher.Instance.RegisterListener(eventID, callback);

        public void PostEvent(QBEventID eventID, object? param = null) => EventDispatcher.Instance.PostEvent(eventID, param);

        public void PostEvent(string eventID, object? param = null) => EventDispatcher.Instance.PostEvent(eventID, param);

        public void RemoveListener(QBEventID eventID, Action<object?> callback) => EventDispatcher.Existing?.RemoveListener(eventID, callback);

        public void RemoveListener(string eventID, Action<object?> callback) => EventDispatcher.Existing?.RemoveListener(eventID, callback);
    }
}
