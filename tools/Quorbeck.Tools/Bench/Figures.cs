namespace Quorbeck.Tools;

/// <summary>The values that the runs gave each figure, in the order that the figures first came.</summary>
internal sealed class Figures
{
    private readonly List<string> _names = [];
    private readonly Dictionary<string, List<double>> _values = [];

    public void Add(string name, double value)
    {
        if (!_values.TryGetValue(name, out var values))
        {
            _values[name] = values = [];
            _names.Add(name);
        }

        values.Add(value);
    }

    public void AddAll(IReadOnlyDictionary<string, double> figures, string except)
    {
        foreach (var (name, value) in figures.Where(figure => !figure.Key.StartsWith(except, StringComparison.Ordinal)))
        {
            Add(name, value);
        }
    }

    /// <summary>Writes each figure's median, and notes the range of each figure that took several runs.</summary>
    public void Print(TextWriter figures, TextWriter notes, int runs)
    {
        foreach (var name in _names)
        {
            figures.WriteLine($"{name} {Format(_values[name].Median())}");
        }

        if (runs > 1)
        {
            notes.WriteLine($"note: each figure is the median of {runs} runs; the ranges of those that varied:");
            foreach (var name in _names.Where(name => _values[name].Distinct().Count() > 1))
            {
                notes.WriteLine($"note:   {name} {Format(_values[name].Min())} to {Format(_values[name].Max())}");
            }
        }
    }

    private static string Format(double value) => value.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);
}
