namespace Quorvel.Engine.UI;

/// <summary>A button that is on or off, and shows one of two elements for it.</summary>
public class Toggle : Button
{
    private readonly Element _whenOn;
    private readonly Element _whenOff;

    public Toggle(Element whenOff, Element whenOn, ToggleGroup? group = null)
        : base(null, whenOff, whenOn)
    {
        (_whenOff, _whenOn, Group) = (whenOff, whenOn, group);
        group?.Join(this);
        SetSilently(false);
    }

    public Action<bool>? Changed { get; set; }

    public ToggleGroup? Group { get; }

    public bool IsOn
    {
        get => _whenOn.Active;
        set
        {
            if (value != IsOn)
            {
                Group?.MakeWayFor(this, value);
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Shows a state without raising <see cref="Changed"/> or touching the rest of the group.</summary>
    public void SetSilently(bool isOn) => (_whenOn.Active, _whenOff.Active) = (isOn, !isOn);

    internal override void OnClick()
    {
        IsOn = Group is not null || !IsOn;
        base.OnClick();
    }
}
