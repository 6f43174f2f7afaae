/*
 * Moves a single emitter to each new touch and restarts it there. It is kept across scene changes,
 * so one instance serves them all.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>Puts a few sparkles wherever the player touches the screen, in every scene.</summary>
public sealed class GameInputController : Component
{
    private readonly ParticleEmitter m_vfxTouch = Effects.Burst(radius: 70, count: 7);

    public static bool IsPointerOverUI(Vector2 inputPosition) => Raycast.Top(inputPosition) is not null;

    protected override Node Layout() => Kit.Screen("Touches", SortOrder.Touches).Add(m_vfxTouch);

    protected override void OnCreate() => SceneLoader.KeepAcrossScenes(this);

    protected override void Update()
    {
        if (Pointer.WentDown)
        {
            m_vfxTouch.Node.WorldPosition = Pointer.Position;
            // Clears the sparkles of the touch before, so that quick taps each start a fresh burst
            // at the new place.
            m_vfxTouch.Stop(clear: true);
            m_vfxTouch.Play();
        }
    }
}
