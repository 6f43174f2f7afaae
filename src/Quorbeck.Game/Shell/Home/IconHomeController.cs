namespace Quorbeck.Game.Shell;

/// <summary>Plays the animated icons below it one at a time, in random order, each once before any plays again.</summary>
public sealed class IconHomeController : Component
{
    private const float ShortestTurn = 0.5f;
    private const float Overlap = 1;

    private List<AnimatedIcon> _iconAnim = [];

    protected override void OnStart()
    {
        FetchIcon();
        StartRoutine(PlayAnimSequence());
    }

    private void FetchIcon() => _iconAnim = Node.FindAll<AnimatedIcon>(includeInactive: true);

    private IEnumerable<Wait> PlayAnimSequence()
    {
        List<AnimatedIcon> bag = [];
        while (_iconAnim.Count > 0)
        {
            if (bag.Count == 0)
            {
                bag.AddRange(_iconAnim);
            }

            var icon = bag.Pop(Rng.Range(0, bag.Count));
            yield return icon.IsRunning ? Wait.Seconds(MathF.Max(ShortestTurn, icon.Play() - Overlap)) : Wait.NextFrame();
        }
    }
}
