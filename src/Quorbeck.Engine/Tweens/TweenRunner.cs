/*
 * Drives the registered tweens by one frame per Advance, dropping ended ones and those a sequence
 * now drives.
 */
namespace Quorbeck.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
        // The count is taken beforehand, so tweens added by callbacks wait for the next call.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                tween.Advance(tween.IsRealTime ? Time.RealDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // Left active, it could throw again every frame.
                tween.Kill();
            }
        }
    }

    public List<Tween> Of(Node node, TweenKinds kinds) =>
        _tweens.FindAll(tween => tween is { IsActive: true, IsNested: false } && tween.Owner?.Node == node && (tween.Kinds & kinds) != 0);
}
