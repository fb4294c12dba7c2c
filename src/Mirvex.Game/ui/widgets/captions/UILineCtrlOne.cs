namespace Mirvex;

/// <summary>A caption between two lines.</summary>
public class UILineCtrlOne : Component
{
    public const string Resource = "UIPanel/ACommon/UILineOne";

    public Label text;

    public void SetText(string value) => text.Text = value;

    public void SetY(float y) => Node.Box.AnchoredPosition = new(0, y);

    public void SetFontSize(int size) => text.FontSize = size;

    public void SetColor(Color color) => text.Color = color;

    /// <summary>The gap between the caption and each line.</summary>
    public void SetInterval(float value) => Node.Require<RowLayout>().Gap = value;

    /// <summary>The gap beyond each line.</summary>
    public void SetOutInterval(float value) => Node.Padded(value, 0);

    [Template(Resource)]
    static Node Build()
    {
        var ui = new UILineCtrlOne();
        return Kit.Section(out ui.text).Fill().Having(ui);
    }
}
