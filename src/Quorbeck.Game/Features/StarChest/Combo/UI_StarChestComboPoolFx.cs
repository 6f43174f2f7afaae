namespace Quorbeck.Game.Features;

/// <summary>
/// The flying stars and the bursts of the combo meter. A piece is handed out active and comes back, hidden, a while
/// after its flight; whatever is missing is copied from its template.
/// </summary>
public sealed class UI_StarChestComboPoolFx(Template starPrefab, Template<ParticleEmitter> fxExplosionPrefab) : Component
{
    private readonly Template _starPrefab = starPrefab;
    private readonly Template<ParticleEmitter> _fxExplosionPrefab = fxExplosionPrefab;
    private readonly List<Node> _poolContainer = [];
    private readonly List<ParticleEmitter> _poolContainerFx = [];

    /// <summary>The parent of new copies; the pool's own node unless given.</summary>
    public Node? PoolContainerTransform { get; init; }

    private Node Container => PoolContainerTransform ?? Node;

    /// <summary>Fills the pool ahead of the first pickup.</summary>
    public UI_StarChestComboPoolFx Prefilled(int stars, int effects)
    {
        _poolContainer.AddRange(Enumerable.Range(0, stars).Select(_ => Hidden(_starPrefab.Instantiate(Container))));
        _poolContainerFx.AddRange(Enumerable.Range(0, effects).Select(_ => Hidden(_fxExplosionPrefab.Instantiate(Container))));
        return this;
    }

    public Node GetStar() => Take(_poolContainer, () => _starPrefab.Instantiate(Container));

    public ParticleEmitter GetFxExplosion() => Take(_poolContainerFx, () => _fxExplosionPrefab.Instantiate(Container));

    /// <summary>Puts a star back after a delay in milliseconds; a pool that is destroyed meanwhile takes nothing.</summary>
    public Task ReturnStar(Node star, int timeDelay) => Return(_poolContainer, star, timeDelay, "Star already had in pool container");

    public Task ReturnFxExplosionWithDelay(ParticleEmitter fx, int timeDelay) =>
        Return(_poolContainerFx, fx, timeDelay, "Fx explosion already had in pool container");

    protected override Node Layout() => Kit.Layer("StarPool");

    private static T Hidden<T>(T piece)
        where T : IElement
    {
        piece.Node.Active = false;
        return piece;
    }

    private static T Take<T>(List<T> pool, Func<T> copy)
        where T : IElement
    {
        var index = pool.FindIndex(piece => !piece.Node.ActiveInScene);
        if (index < 0)
        {
            return copy();
        }

        var piece = pool[index];
        pool.RemoveAt(index);
        piece.Node.Active = true;
        return piece;
    }

    private async Task Return<T>(List<T> pool, T piece, int timeDelay, string warning)
        where T : IElement
    {
        await Wait.Seconds(timeDelay / 1000f, Lifetime);
        if (pool.Contains(piece))
        {
            Log.Warning(warning);
            return;
        }

        piece.Node.Active = false;
        pool.Add(piece);
    }
}
