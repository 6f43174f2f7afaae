/*
 * Describes one song, which ListSongServersConfig finds by ID and filters by Tags.
 */
namespace Quorbeck.Game.Profile;

public sealed class SongDataModel
{
    public int ID;
    public string Name = "";
    public string SongNameDownload = "";
    public string Author = "";
    public ItemPrice Price = new();
    public SongTag[] Tags = [];
    public int BackgroundID;
    public bool IsLocal;
    public int ThemesID = -1;
}
