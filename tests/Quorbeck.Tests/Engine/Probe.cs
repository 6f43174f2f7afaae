/*
 * Records a component's hooks in a list that the test passes in, so that probes sharing one list
 * show the order in which they ran.
 */
namespace Quorbeck.Tests.Engine;

/// <summary>Notes every hook as "name hook", and can act in one of them.</summary>
internal sealed class Probe(string name, List<string> heard) : Component
{
    public (string Hook, Action<Probe> Act) In { get; init; }

    protected override void OnCreate() => Hear("create");

    protected override void OnEnable() => Hear("enable");

    protected override void OnStart() => Hear("start");

    protected override void Update() => Hear("update");

    protected override void LateUpdate() => Hear("late");

    protected override void OnDisable() => Hear("disable");

    protected override void OnDestroy() => Hear("destroy");

    protected override void OnPause(bool paused) => Hear(paused ? "pause" : "resume");

    protected override void OnQuit() => Hear("quit");

    private void Hear(string hook)
    {
        heard.Add($"{name} {hook}");
        // Noted first, so that hooks which the action sets off are listed after this one. An unset
        // In has a null Hook and matches none.
        if (hook == In.Hook)
        {
            In.Act(this);
        }
    }
}
