namespace Quorbeck.Game.Core;

/// <summary>Loads assets by address and forgets them all at once.</summary>
public interface IAssetLoader
{
    Task<T?> Load<T>(string address)
        where T : class;

    void ReleaseAll();
}
