namespace Quirkvat.Engine;

/// <summary>A control that holds a value. Its handlers run whenever the value changes, by the pointer or by code.</summary>
public abstract class ValueControl<T> : Control
    where T : struct, IEquatable<T>
{
    private T _value;

    /// <summary>A plain delegate, so that a caller can put it aside to set the value silently.</summary>
    public Action<T>? Changed { get; set; }

    public T Value
    {
        get => _value;
        set
        {
            value = Limit(value);
            if (_value.Equals(value))
                return;
            _value = value;
            OnValueChanged();
            Changed?.Invoke(value);
        }
    }

    protected virtual T Limit(T value) => value;

    /// <summary>Makes the widgets show the value.</summary>
    protected abstract void Show();

    protected virtual void OnValueChanged() { }

    protected override void OnLayout()
    {
        base.OnLayout();
        Show();
    }
}
