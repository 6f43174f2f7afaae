namespace Quorbeck.Game.Core;

/// <summary>Removes its object some game time after each time it is enabled.</summary>
public sealed class AutoDestructor : Component
{
    /// <summary>Whether the object is destroyed rather than handed back to the <see cref="Spawner"/>.</summary>
    public bool IsNormalObj { get; init; }

    public float TimeDestruction { get; init; } = 2;

    protected override void OnEnable() => StartRoutine(RemoveLater());

    private IEnumerable<Wait> RemoveLater()
    {
        yield return Wait.Seconds(TimeDestruction);

        if (IsNormalObj)
        {
            Node.Destroy();
        }
        else
        {
            Spawner.Despawn(this);
        }
    }
}
