using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>
/// A number for each shader made, never given twice. A shader is made again whenever its values change, and the new one
/// may take the native address of the one let go.
/// </summary>
internal static class ShaderIdentity
{
    private static readonly ConditionalWeakTable<SKShader, StrongBox<long>> s_numbers = [];
    private static long s_last;

    public static ulong Of(SKShader shader) =>
        (ulong)s_numbers.GetValue(shader, static _ => new StrongBox<long>(Interlocked.Increment(ref s_last))).Value;
}
