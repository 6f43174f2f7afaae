namespace Quorbeck.Game.UI;

/// <summary>Ways to set opacity and nothing else.</summary>
public static class FadeExtensions
{
    public static Color Fade(this Color color, float alpha) => color.WithAlpha(alpha);

    public static void Fade(this Node canvasGroup, float alpha) => canvasGroup.Alpha = alpha;

    public static void Fade(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.Fade(alpha);

    /// <summary>Sets the opacity of every image on and below a node.</summary>
    public static void FadeAll(this Node obj, float alpha) => obj.FindAll<Image>(includeInactive: true).ForEach(image => image.Fade(alpha));

    /// <summary>Fades every image on and below a node, in place of any fade that it was in.</summary>
    public static void DOFade(this Node obj, float alpha, float duration, float delay = 0)
    {
        foreach (var image in obj.FindAll<Image>(includeInactive: true))
        {
            image.KillTweens(TweenKinds.Look);
            image.TintTo(image.Color.Fade(alpha), duration).Delayed(delay);
        }
    }
}
