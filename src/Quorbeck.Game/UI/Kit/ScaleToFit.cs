namespace Quorbeck.Game.UI;

/// <summary>Scales its node down, never up, until it fits its parent.</summary>
public sealed class ScaleToFit : Component
{
    /// <summary>The room to leave on each side, across and down.</summary>
    public Vector2 Margin { get; init; }

    protected override void OnStart() => LayoutGroup.ArrangeBranch(Node);

    protected override void LateUpdate()
    {
        var fit = (Node.Parent!.Size - 2 * Margin) / Vector2.Max(Node.Size, Vector2.One);
        Node.Scale = new(Math.Clamp(MathF.Min(fit.X, fit.Y), 0.1f, 1));
    }
}
