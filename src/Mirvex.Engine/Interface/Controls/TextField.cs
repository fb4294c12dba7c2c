namespace Mirvex.Engine;

/// <summary>One line of text that is typed at its end. A click gives it the keyboard, a press elsewhere takes it away.</summary>
public sealed class TextField : Component, IClickTarget
{
    static TextField? focused;

    public event Action<string>? Changed;

    public Label? Label { get; set; }

    /// <summary>Shown while the field has the keyboard.</summary>
    public Node? Caret { get; set; }

    public bool IsFocused => focused == this;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Label?.Text = value;
            Changed?.Invoke(value);
        }
    } = "";

    public void Focus() => focused = this;

    public void OnPointerClick(PointerEvent pointer) => Focus();

    protected override void Tick()
    {
        if (Input.PointerWasPressed && !Node.Box.ScreenRect.Contains(Input.PointerPosition))
            Unfocus();
        Caret?.Active = IsFocused;
        for (var i = 0; IsFocused && i < Input.Typed.Count; i++)
            Text = Input.Typed[i] == '\b' ? WithoutLast(Text) : Text + Input.Typed[i];
    }

    protected override void Deactivated() => Unfocus();

    static string WithoutLast(string text) => text == "" ? text : text[..^(char.IsLowSurrogate(text[^1]) ? 2 : 1)];

    void Unfocus()
    {
        if (IsFocused)
            focused = null;
    }
}
