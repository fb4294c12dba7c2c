namespace Mirvex;

/// <summary>Holds a captioned separator, which is made on first use and takes the holder's size.</summary>
public class UILineCtrl : Component
{
    public UILineCtrlOne mOne =>
        field ??= ResourceManager.Load<Template>(UILineCtrlOne.Resource)!.Instantiate(Node).Require<UILineCtrlOne>();

    public void SetY(float y) => Node.Box.AnchoredPosition = new(0, y);

    public void SetText(string text) => mOne.SetText(text);

    public void SetFontSize(int size) => mOne.SetFontSize(size);

    public void SetColor(Color color) => mOne.SetColor(color);

    public void SetInterval(float value) => mOne.SetInterval(value);

    public void SetOutInterval(float value) => mOne.SetOutInterval(value);
}
