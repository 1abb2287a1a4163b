namespace Quirkvat.Engine;

/// <summary>A switch. In a group, switching one on switches the others off, and a click never switches one off.</summary>
public sealed class Toggle : ValueControl<bool>
{
    private readonly ToggleGroup? _group;

    public Toggle(ToggleGroup? group = null)
    {
        _group = group;
        group?.Members.Add(this);
    }

    public bool IsOn
    {
        get => Value;
        set => Value = value;
    }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    protected override void OnClick() => IsOn = _group is not null || !IsOn;

    protected override void Show() => Mark?.Active = IsOn;

    protected override void OnValueChanged()
    {
        if (!IsOn || _group is null)
            return;
        foreach (var other in _group.Members.Where(member => member != this))
            other.IsOn = false;
    }
}

public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}
