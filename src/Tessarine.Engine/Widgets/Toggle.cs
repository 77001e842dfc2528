namespace Tessarine.Engine.Widgets;

/// <summary>A control that is on or off, with no look of its own. In a group exactly one is on.</summary>
public class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Setting it to another value raises <see cref="ValueChanged"/>, after the group's other toggle went off.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetWithoutNotify(value);
            if (value)
                Group?.TurnOffOthers(this);
            Raise(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Toggles.Add(this);
        }
    }

    public void SetWithoutNotify(bool on)
    {
        if (SetVisual(ref isOn, on))
            ShowState(on);
    }

    /// <summary>Tells the listeners a value without changing the toggle.</summary>
    public void Raise(bool value) => ValueChanged?.Invoke(value);

    protected virtual void ShowState(bool on) { }

    protected override void OnClick()
    {
        if (isOn && Group is not null)
            Raise(true);
        else
            IsOn = !isOn;
        base.OnClick();
    }
}
