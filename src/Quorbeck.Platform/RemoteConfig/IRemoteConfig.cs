namespace Quorbeck.Platform;

/// <summary>Settings that can be changed without a new release.</summary>
public interface IRemoteConfig
{
    /// <summary>Fetches the values and puts them in force; false when that failed and the earlier ones still hold.</summary>
    Task<bool> FetchAndActivate();

    /// <summary>The text of a key's value, empty when the key is not defined.</summary>
    string GetValue(string key);
}
