namespace Quorbeck.Game.Profile;

/// <summary>Something that flies. It stands where its copies set out, and looks as they do.</summary>
public sealed class RewardTemplate(Template look) : Component
{
    public Node Copy(IElement parent) => look.Instantiate(parent);

    protected override Node Layout() => look.Build().Hidden();
}
