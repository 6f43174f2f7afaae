/*
 * Sets the current culture until disposed; the field initialiser saves the outer one before the
 * constructor body replaces it.
 */
using System.Globalization;

namespace Quorbeck.Tests.Core;

/// <summary>Runs a test under a culture.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _outer = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = _outer;
}
