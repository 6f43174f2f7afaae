using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>
/// A fragment shader in SkSL with its named properties. <c>main</c> gets the point within the drawn rectangle, from
/// (0, 0) at the bottom left to (1, 1), and returns a premultiplied colour.
/// </summary>
public sealed class Material
{
    private static readonly ConcurrentDictionary<string, SKRuntimeEffect> s_effects = [];

    private readonly SKRuntimeEffect _effect;
    private readonly Dictionary<string, float[]> _properties = [];
    private SKShader? _shader;

    /// <summary>Makes a material from a shader file in the content folder.</summary>
    public Material(string file) => _effect = s_effects.GetOrAdd(
        file,
        static file => SKRuntimeEffect.CreateShader(Content.ReadText(file), out var errors) ?? throw new ContentException(file, errors));

    internal SKShader Shader => _shader ??= BuildShader();

    public float GetFloat(string name) => _properties.TryGetValue(name, out var values) ? values[0] : 0;

    public void SetFloat(string name, float value) => Set(name, value);

    public void SetVector(string name, Vector2 value) => Set(name, value.X, value.Y);

    public void SetColor(string name, Color value) => Set(name, value.R, value.G, value.B, value.A);

    private void Set(string name, params float[] values)
    {
        _properties[name] = _effect.Uniforms.Contains(name) ? values : throw new ArgumentException($"The shader has no property \"{name}\".", nameof(name));
        _shader?.Dispose();
        _shader = null;
    }

    private SKShader BuildShader()
    {
        using var uniforms = new SKRuntimeEffectUniforms(_effect);
        foreach (var (name, values) in _properties)
        {
            uniforms[name] = values;
        }

        return _effect.ToShader(uniforms);
    }
}
