using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>
/// A fragment shader in SkSL with its named properties. <c>main</c> gets the point within the drawn rectangle, from
/// (0, 0) at the bottom left to (1, 1), and returns a premultiplied colour. A keyword is a switch of the shader: a float
/// property of the same name that reads 1 when the keyword is on and 0 when it is off. A shader that declares
/// <c>uniform float2 _Size</c> gets the size of the drawn rectangle in pixels there.
/// </summary>
public sealed class Material : IDisposable
{
    private const string SizeProperty = "_Size";

    private static readonly ConcurrentDictionary<string, SKRuntimeEffect> s_effects = [];

    private readonly SKRuntimeEffect _effect;
    private readonly Dictionary<string, float[]> _properties;
    private SKShader? _shader;

    /// <summary>Makes a material from a shader of the content folder's "shaders", named by its path there without ".sksl".</summary>
    public Material(string shaderName)
    {
        ShaderName = shaderName;
        _effect = s_effects.GetOrAdd(
            $"shaders/{shaderName}.sksl",
            static file => SKRuntimeEffect.CreateShader(Content.ReadText(file), out var errors) ?? throw new ContentException(file, errors));
        _properties = [];
    }

    private Material(Material original)
    {
        (ShaderName, _effect) = (original.ShaderName, original._effect);
        _properties = original._properties.ToDictionary(static pair => pair.Key, static pair => (float[])pair.Value.Clone());
    }

    /// <summary>Such as "UI/Glow".</summary>
    public string ShaderName { get; }

    /// <summary>The shader that draws a rectangle of a size in pixels.</summary>
    internal SKShader ShaderFor(Vector2 pixels)
    {
        if (_effect.Uniforms.Contains(SizeProperty))
        {
            Set(SizeProperty, pixels.X, pixels.Y);
        }

        return _shader ??= BuildShader();
    }

    /// <summary>A material of the same shader, with its own copy of the properties.</summary>
    public Material Clone() => new(this);

    public float GetFloat(string name) => _properties.TryGetValue(name, out var values) ? values[0] : 0;

    public void SetFloat(string name, float value) => Set(name, value);

    public void SetVector(string name, Vector2 value) => Set(name, value.X, value.Y);

    public void SetColor(string name, Color value) => Set(name, value.R, value.G, value.B, value.A);

    public void EnableKeyword(string keyword) => Set(keyword, 1);

    public void DisableKeyword(string keyword) => Set(keyword, 0);

    public bool IsKeywordEnabled(string keyword) => GetFloat(keyword) != 0;

    /// <summary>Lets go of the shader built for drawing; a later draw builds it again.</summary>
    public void Dispose() => ForgetShader();

    private void Set(string name, params float[] values)
    {
        if (!_effect.Uniforms.Contains(name))
        {
            throw new ArgumentException($"The shader has no property \"{name}\".", nameof(name));
        }

        if (!_properties.TryGetValue(name, out var current) || !current.AsSpan().SequenceEqual(values))
        {
            _properties[name] = values;
            ForgetShader();
        }
    }

    private void ForgetShader()
    {
        _shader?.Dispose();
        _shader = null;
    }

    private SKShader BuildShader()
    {
        using var uniforms = new SKRuntimeEffectUniforms(_effect);
        foreach (var (name, values) in _properties)
        {
            // A lone float is no array of one to the shader.
            uniforms[name] = values is [var value] ? value : values;
        }

        return _effect.ToShader(uniforms);
    }
}
