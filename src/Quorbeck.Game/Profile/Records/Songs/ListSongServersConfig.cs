namespace Quorbeck.Game.Profile;

/// <summary>A catalogue of songs.</summary>
public sealed class ListSongServersConfig
{
    public int Version;
    public int MinVersionSupport;
    public List<SongDataModel> ListSong = [];

    public SongDataModel? GetSongData(int songID) => ListSong.Find(song => song.ID == songID);

    public List<SongDataModel> GetAllSong() => ListSong;

    /// <summary>The songs in the order of the ids, skipping an id that has none.</summary>
    public List<SongDataModel> GetListSong(IEnumerable<int> listIDs) => [.. listIDs.Select(GetSongData).OfType<SongDataModel>()];

    public List<SongDataModel> GetListSong(SongTag tag) => ListSong.FindAll(song => song.Tags.Contains(tag));
}
