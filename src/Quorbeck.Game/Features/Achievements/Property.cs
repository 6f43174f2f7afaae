namespace Quorbeck.Game.Features;

/// <summary>A named counter. It writes straight into the record that it wraps.</summary>
public sealed class Property(PropertyModel data)
{
    public Property(string id, int initialValue, int value)
        : this(new PropertyModel { ID = id, InitValue = initialValue, CurrentValue = value })
    {
    }

    /// <summary>Raised whenever the value is set, even to what it was.</summary>
    public event Action<Property>? OnValueChanged;

    public PropertyModel Data => data;

    public string ID { get => data.ID; set => data.ID = value; }

    public int InitialValue { get => data.InitValue; set => data.InitValue = value; }

    public int Value
    {
        get => data.CurrentValue;
        set
        {
            data.CurrentValue = value;
            OnValueChanged?.Invoke(this);
        }
    }

    public void Reset() => Value = InitialValue;
}
