namespace Mirvex.Engine;

/// <summary>On or off, flipped by a click. It shows one of two nodes for its state.</summary>
public class Toggle : Component, IClickTarget
{
    bool isOn;

    public event Action<bool>? Changed;

    public Node? WhenOn { get; set; }
    public Node? WhenOff { get; set; }

    /// <summary>False makes it deaf to clicks; code can still set it.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>Toggles of one group act as tabs: turning one on turns the others off, and no click turns one off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, announce: true);
    }

    public void SetSilently(bool value) => Set(value, announce: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactive)
            IsOn = Group != null || !isOn;
    }

    protected override void Created() => Show();

    protected override void Destroyed() => Group = null;

    void Set(bool value, bool announce)
    {
        if (isOn == value)
            return;
        isOn = value;
        Show();
        if (value)
            Group?.Members.Find(other => other != this && other.isOn)?.Set(false, announce);
        if (announce)
            Changed?.Invoke(value);
    }

    void Show()
    {
        WhenOn?.Active = isOn;
        WhenOff?.Active = !isOn;
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}
