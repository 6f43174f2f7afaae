namespace Quorbeck.Tests.Engine;

/// <summary>An engine test that puts things on the screen.</summary>
public abstract class UITest : EngineTest
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected Canvas Show(params IElement[] elements) => Show(new Canvas(), elements);

    protected Canvas Show(Canvas canvas, params IElement[] elements)
    {
        SceneLoader.Add(canvas.Add(elements));
        Game.Step();
        return canvas;
    }

    /// <summary>A button of 200 by 100 that notes its name when clicked.</summary>
    protected Button Button(string name) => new Button(() => Heard.Add(name)).Named(name).Sized(200, 100);

    /// <summary>The colours that the window shows at world points.</summary>
    protected Color[] ColorsAt(params Vector2[] points)
    {
        using var picture = Game.Picture();
        var size = new Vector2(picture.Width, picture.Height);
        return [.. points.Select(point => (point / Screen.Size + new Vector2(0.5f)) * size).Select(pixel => picture[(int)pixel.X, (int)pixel.Y])];
    }
}
