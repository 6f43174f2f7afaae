namespace Quorbeck.Game.Profile;

/// <summary>The pieces that the level pop-ups share.</summary>
internal static class LevelKit
{
    /// <summary>The life of a level and the ticket of a battle in one place; <see cref="ShowModeIcon"/> picks one.</summary>
    public static Node ModeIcon(float size, out Node live, out Node ticket, string lifeArt = "rewards/life") => new Node("Mode").Sized(size).Add(
        live = Kit.Icon(lifeArt, size).Node,
        ticket = Kit.Icon("rewards/ticket", size).Hidden().Node);

    public static void ShowModeIcon(Node live, Node ticket)
    {
        ticket.Active = QBPlayerPrefsDefine.IsPlayPvP;
        live.Active = !ticket.Active;
    }

    /// <summary>A quiet button that declines an offer.</summary>
    public static Button TextButton(string text, Action onClick) =>
        Kit.Pressable(new Node(text).Sized(420, 88).Add(Kit.Label(text, 44, Palette.SoftInk)), onClick);

    /// <summary>A glowing card around a prize or a picture.</summary>
    public static Shape Stage(Tone tone, float height) => Kit.Card(tone, Kit.DialogContentWidth, height, 44).Add(
        Kit.Layer("Light").Stretched(5).With(new Mask(40)).Add(Kit.Rays(1000, tone.Light).Faded(0.6f), Kit.Glow(560, Color.White)));
}
