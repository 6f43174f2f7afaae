/*
 * Shows the photos of FeatureAlbumService in a recycling list, several to a row. Update looks for
 * the service until there is one, then makes this grid the list's source and subscribes. From then
 * on Changed runs Refresh, which copies the photos and reloads the list, so row counts and indexes
 * come from the same copy.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>The album's photos in rows, or an invitation to take the first. The pop-up and the home screen's page both show one.</summary>
public sealed class AlbumGrid(int columns, float photoWidth, Action<string> onZoom) : Component, IListSource
{
    private readonly RecyclingList _list = new() { Vertical = true, Spacing = 34, Padding = new(8, 30) };
    private readonly Template<PhotoRow> _row = new("Photos", () => new PhotoRow(columns, photoWidth, onZoom));

    private List<KeyValuePair<string, Sprite>> _photos = [];
    private FeatureAlbumService? _service;
    private Node _empty = null!;

    /// <summary>
    /// Rounds up so that a part-filled row counts: 7 photos in 3 columns give (7 + 2) / 3 = 3 rows.
    /// </summary>
    public int GetNumberOfCells(RecyclingList scroller) => (_photos.Count + columns - 1) / columns;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => PhotoCard.HeightFor(photoWidth);

    public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var row = scroller.GetCellView(_row);
        foreach (var (column, cell) in row.Cells.Index())
        {
            var index = dataIndex * columns + column;
            // A reused row may have shown other photos, so each cell is switched on or off: with 7
            // photos in 3 columns, row 2 shows index 6 and hides 7 and 8.
            cell.Node.Active = index < _photos.Count;
            if (cell.Node.Active)
            {
                cell.SetData(_photos[index].Value, index, _photos[index].Key);
            }
        }

        return row;
    }

    protected override Node Layout() => Kit.Layer(nameof(AlbumGrid)).Add(
        _list.Stretched(),
        _empty = Kit.Column(20,
            new Image("ui/album/empty"),
            Kit.Label("No photos yet", 60),
            Kit.Paragraph("Dress up and take a photo. Every look you love is kept here!", 40, 680)).At(0, 60).Node);

    // The service starts a moment after a scene that the game was launched into.
    protected override void Update()
    {
        if (_service is null && FeatureManager.Instance.GetFeatureService<FeatureAlbumService>() is { } service)
        {
            (_service, _list.Source) = (service, this);
            service.Changed += Refresh;
            // The photos may have been found before the subscription, and no event would then
            // announce them.
            Refresh();
        }
    }

    protected override void OnDestroy() => _service?.Changed -= Refresh;

    private void Refresh()
    {
        _photos = [.. _service!.DictTextures];
        // Until loading ends, an empty list does not yet mean an empty album.
        _empty.Active = _photos.Count == 0 && _service.IsLoaded;
        _list.Reload(keepPosition: true);
    }

    private sealed class PhotoRow(int columns, float photoWidth, Action<string> onZoom) : ListCell
    {
        public UIAlbumItem[] Cells { get; } = [.. Enumerable.Range(0, columns).Select(_ => new UIAlbumItem(photoWidth, onZoom))];

        protected override Node Layout() => new Node().Add([.. Cells.Select((cell, i) => cell.At(new Vector2((i + 0.5f) / Cells.Length, 0.5f)))]);
    }
}
