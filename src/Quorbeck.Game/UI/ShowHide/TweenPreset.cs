namespace Quorbeck.Game.UI;

/// <summary>The eases and durations that one kind of show/hide tween shares.</summary>
public sealed record TweenPreset(Ease EaseIn = Ease.Linear, Ease EaseOut = Ease.Linear, float DurationIn = 0.25f, float DurationOut = 0.25f)
{
    private static readonly RunLocal<Dictionary<string, TweenPreset>> s_loaded = new(() => []);

    public static TweenPreset Load(string resourcePath) =>
        s_loaded.Value.GetValueOrDefault(resourcePath) ?? (s_loaded.Value[resourcePath] = Content.LoadAsset<TweenPreset>(resourcePath));
}
