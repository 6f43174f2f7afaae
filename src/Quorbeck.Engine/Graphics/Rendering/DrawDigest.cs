/*
 * Folds a draw's values one by one into a running state, so their order counts as well as the
 * values themselves.
 */
namespace Quorbeck.Engine.Graphics;

/// <summary>A running 64-bit digest of everything that decides what one draw puts on the screen.</summary>
internal struct DrawDigest(ulong seed)
{
    private const ulong Spread = 0x9E3779B97F4A7C15;

    public ulong Value { get; private set; } = seed * Spread;

    public void Add(ulong value)
    {
        var mixed = (Value ^ value) * Spread;
        // Multiplying carries bits only upwards; the shift brings high ones back down.
        Value = mixed ^ (mixed >> 31);
    }

    /// <summary>
    /// Compares by bits, so 0 and −0 differ.
    /// </summary>
    public void Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    public void Add(bool value) => Add(value ? 1UL : 0UL);

    public void Add(Rect rect)
    {
        Add(rect.X);
        Add(rect.Y);
        Add(rect.Width);
        Add(rect.Height);
    }

    public void Add(in Matrix3x2 matrix)
    {
        Add(matrix.M11);
        Add(matrix.M12);
        Add(matrix.M21);
        Add(matrix.M22);
        Add(matrix.M31);
        Add(matrix.M32);
    }
}
