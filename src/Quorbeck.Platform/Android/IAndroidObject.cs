namespace Quorbeck.Platform;

/// <summary>A handle to a platform object or class; disposing of it releases the handle.</summary>
public interface IAndroidObject : IDisposable
{
    /// <summary>Reads a field. A platform object comes back as another handle.</summary>
    T Get<T>(string field);

    /// <summary>Calls a method. A platform object comes back as another handle.</summary>
    T Call<T>(string method, params object?[] args);

    void Call(string method, params object?[] args) => (Call<object?>(method, args) as IDisposable)?.Dispose();
}
