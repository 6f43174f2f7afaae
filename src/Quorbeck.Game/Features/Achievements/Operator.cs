namespace Quorbeck.Game.Features;

/// <summary>Watches a counter for a target, on behalf of every achievement with that condition. It first looks when the counter is next set.</summary>
public sealed class Operator
{
    private readonly Property m_property;

    public Operator(OperatorModel data, Property property)
    {
        (Data, m_property) = (data, property);
        property.OnValueChanged += OnPropertyValueChanged;
    }

    private event Action<Operator>? OnOperatorDone;

    private event Action<Operator>? OnOperatorUndone;

    public OperatorModel Data { get; }

    public string ID => Data.ID;

    public string PropertyID => Data.PropertyID;

    public int TargetValue => Data.TargetValue;

    public bool IsSoloUse => Data.IsSoloUse;

    public int CurrentValue { get; private set; }

    public bool IsCompleted { get; private set; }

    /// <summary>1 once the target is reached, and the share of it until then.</summary>
    public float Progress => IsCompleted ? 1 : TargetValue == 0 ? 0 : (float)CurrentValue / TargetValue;

    public void SetOperatorCompleteCallBack(Action<Operator>? callback) => OnOperatorDone += Admit(callback, OnOperatorDone);

    public void SetOperatorUndoneCallback(Action<Operator>? callback) => OnOperatorUndone += Admit(callback, OnOperatorUndone);

    public void MarkDone()
    {
        if (!IsCompleted)
        {
            IsCompleted = true;
            OnOperatorDone?.Invoke(this);
        }
    }

    public void MarkUndone()
    {
        if (IsCompleted)
        {
            IsCompleted = false;
            OnOperatorUndone?.Invoke(this);
        }
    }

    /// <summary>Resets the counter too, and with it every other condition on that counter.</summary>
    public void Reset()
    {
        MarkUndone();
        m_property.Reset();
    }

    private Action<Operator>? Admit(Action<Operator>? callback, Action<Operator>? listeners) => IsSoloUse && listeners is not null ? null : callback;

    private void OnPropertyValueChanged(Property property)
    {
        CurrentValue = property.Value;
        if (CurrentValue >= TargetValue)
        {
            MarkDone();
        }
        else
        {
            MarkUndone();
        }
    }
}
