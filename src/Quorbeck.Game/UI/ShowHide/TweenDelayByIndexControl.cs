namespace Quorbeck.Game.UI;

/// <summary>Lets the <see cref="TweenDelayByIndex"/> steps below it come in one after another.</summary>
public sealed class TweenDelayByIndexControl : Component
{
    public float DelayInterval { get; init; } = 0.05f;

    public float StartDelay { get; init; }

    protected override void OnEnable()
    {
        foreach (var (index, step) in Node.FindAll<TweenDelayByIndex>().Index())
        {
            step.OverrideDelay(true, StartDelay + index * DelayInterval, 0);
        }
    }
}
