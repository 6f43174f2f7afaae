using System.Globalization;

namespace Quorbeck.Game.Shell;

public sealed partial class GameManager
{
    private const string DATA_EXTENSION = ".json";

    private bool? m_isGameUpdateAvailable;

    /// <summary>The newer of the built-in and the stored game data, once <see cref="LoadGameDataVersion"/> has run.</summary>
    public GameConfigVersion? GameDataVersion { get; private set; }

    public bool IsNewerConfigInAPK { get; private set; }

    /// <summary>Compares dotted versions as far as the shorter one goes. A part that is no number gives -1.</summary>
    public static int CompareVersion(string first, string second)
    {
        foreach (var (left, right) in first.Split('.').Zip(second.Split('.')))
        {
            if (!int.TryParse(left, CultureInfo.InvariantCulture, out var a) || !int.TryParse(right, CultureInfo.InvariantCulture, out var b))
            {
                return -1;
            }

            if (a != b)
            {
                return a > b ? 1 : -1;
            }
        }

        return 0;
    }

    /// <summary>Whether the remote configuration names a newer version. The first answer holds for the run.</summary>
    public bool IsGameUpdateAvailable() => m_isGameUpdateAvailable ??= CompareVersion(RemoteConfigData.CurrentVersion, App.Version) > 0;

    /// <summary>A stored version that cannot be read gives way to the built-in one.</summary>
    public void LoadGameDataVersion()
    {
        var builtIn = Content.LoadAsset<GameConfigVersion>(GameDataFilePath.GAME_CONFIG_VERSION_PATH);
        var stored = ReadStored<GameConfigVersion>(GameDataFilePath.GAME_CONFIG_VERSION_PATH + DATA_EXTENSION);
        IsNewerConfigInAPK = stored is null || builtIn.Version >= stored.Version;
        GameDataVersion = IsNewerConfigInAPK ? builtIn : stored;
    }
}
