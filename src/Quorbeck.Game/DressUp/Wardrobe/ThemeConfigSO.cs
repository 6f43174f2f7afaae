namespace Quorbeck.Game.DressUp;

/// <summary>The backgrounds of every theme.</summary>
public sealed class ThemeConfigSO(IReadOnlyList<BackgroundTheme> m_listBackgroundTheme)
{
    /// <summary>Every background as a choice, theme by theme.</summary>
    public IEnumerable<ThemeData> Choices => m_listBackgroundTheme.SelectMany(
        entry => (entry.ListSprites ?? [entry.Sprite]).Select((sprite, index) => new ThemeData(entry.Theme, sprite, index)));

    /// <summary>Every background's drawing, in the order of the choices.</summary>
    public IEnumerable<Sprite> Backgrounds => Choices.Select(choice => choice.ThemeSprite).OfType<Sprite>();

    public IReadOnlyList<BackgroundTheme> GetAllBackgroundThemes() => m_listBackgroundTheme;

    /// <summary>A theme's numbered background, or its main one when it has none of that number.</summary>
    public Sprite? GetBackgroundSprite(ETheme theme, int index) =>
        m_listBackgroundTheme.FirstOrDefault(entry => entry.Theme == theme) is { } found
            ? found.ListSprites?.ElementAtOrDefault(index) ?? found.Sprite
            : null;
}

public sealed record BackgroundTheme(ETheme Theme, Sprite Sprite, IReadOnlyList<Sprite>? ListSprites = null);
