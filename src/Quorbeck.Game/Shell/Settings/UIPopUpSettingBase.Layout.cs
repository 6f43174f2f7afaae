namespace Quorbeck.Game.Shell;

public abstract partial class UIPopUpSettingBase
{
    protected static Heading Title() => new("Settings", Palette.Lilac, "gear", "music", "sound");

    /// <summary>A button that opens an address; none when the address is not configured.</summary>
    protected static CandyButton? Link(string caption, string icon, Tone tone, string address, Action onClick) =>
        address.Length == 0 ? null : Kit.Button(caption, tone, onClick, 400, 112, icon);

    /// <summary>The links that there are, two to a row.</summary>
    protected static Column? Links(params CandyButton?[] links) => Array.Exists(links, link => link is not null)
        ? Kit.Column(24, [.. links.OfType<CandyButton>().Chunk(2).Select(pair => Kit.Row(24, [.. pair]))])
        : null;
}
