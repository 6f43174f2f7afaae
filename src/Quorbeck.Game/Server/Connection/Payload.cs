using System.Collections;
using System.Globalization;

namespace Quorbeck.Game.Server;

/// <summary>The arguments of a server function: members in the order they were added, every value written as a text.</summary>
internal sealed class Payload : IEnumerable
{
    private readonly Dictionary<string, string?> _members = [];

    public void Add(string name, string? text) => _members.Add(name, text);

    public void Add(string name, int number) => Add(name, number.ToString(CultureInfo.InvariantCulture));

    public void Add(string name, bool flag) => Add(name, flag.ToString());

    /// <summary>Adds a number unless it is -1, which stands for "leave it as it is".</summary>
    public Payload WithChange(string name, int number)
    {
        if (number != -1)
        {
            Add(name, number);
        }

        return this;
    }

    public string ToJson() => JsonWriter.ToJson2(_members);

    IEnumerator IEnumerable.GetEnumerator() => _members.GetEnumerator();
}
