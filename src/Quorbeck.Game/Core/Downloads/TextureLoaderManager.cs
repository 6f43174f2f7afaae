namespace Quorbeck.Game.Core;

/// <summary>Players' profile pictures by user id: from memory, which lasts a scene, from the disk, or from the web.</summary>
public sealed class TextureLoaderManager : SingletonMono<TextureLoaderManager>
{
    private const string BotMark = "test_bot_";

    private readonly Dictionary<string, Texture> m_dictTextureReset = [];
    private readonly HashSet<string> m_requestRunning = [];

    /// <summary>Hands over the picture with the user id, at once or later; when there is none, nothing is handed over.</summary>
    public void DownloadAvatar(string userID, Action<Texture, string>? actionSuccess)
    {
        if (!IsPlainName(userID))
        {
            Log.Warning($"Refused the picture of the user id \"{userID}\".");
            return;
        }

        var file = $"Avatar/{userID}.png";
        var isBot = userID.Contains(BotMark, StringComparison.Ordinal);
        var address = isBot ? Content.FullPath(file) : $"{QBGameConfig.Instance.Settings.ProfilePictureUrl}{userID}/picture?type=large";
        if ((m_dictTextureReset.GetValueOrDefault(address) ?? (isBot ? TextureUtility.LoadTexture(address) : LoadSaved(file))) is { } texture)
        {
            HandOver(texture);
        }
        else if (!isBot && m_requestRunning.Add(address))
        {
            Download(address, file, HandOver).Forget();
        }

        void HandOver(Texture picture)
        {
            m_dictTextureReset.TryAdd(address, picture);
            actionSuccess?.Invoke(picture, userID);
        }
    }

    /// <summary>Answers at once with the picture in memory and its address, or with two nulls.</summary>
    public void CheckAvatarAgain(string url, Action<Texture?, string?> success)
    {
        var texture = m_dictTextureReset.GetValueOrDefault(url);
        success(texture, texture is null ? null : url);
    }

    protected override void InitSingleton() => SceneLoader.ActiveSceneChanged += OnSceneLoaded;

    protected override void OnDestroy() => SceneLoader.ActiveSceneChanged -= OnSceneLoaded;

    // The id becomes part of a file's name and of an address.
    private static bool IsPlainName(string userID) => userID.Length > 0 && userID.All(unit => char.IsAsciiLetterOrDigit(unit) || unit is '_' or '-');

    /// <summary>The saved picture; a copy that does not decode is set aside for the one before it.</summary>
    private static Texture? LoadSaved(string file)
    {
        Texture? decoded = null;
        SaveStore.LoadBytes(file, QBGameConfig.SaveSetting, accepts: bytes => (decoded = Texture.Decode(bytes)) is not null);
        return decoded;
    }

    private void OnSceneLoaded(Scene? previous, Scene loaded)
    {
        m_dictTextureReset.Clear();
        m_requestRunning.Clear();
    }

    private async Task Download(string address, string file, Action<Texture> handOver)
    {
        var result = await PlatformServices.Current.Http.Get(address, token: Lifetime);
        m_requestRunning.Remove(address);
        if (result.IsSuccess && Texture.Decode(result.Body) is { } texture)
        {
            SaveStore.SaveBytes(file, texture.EncodePng(), QBGameConfig.SaveSetting);
            handOver(texture);
        }
    }
}
