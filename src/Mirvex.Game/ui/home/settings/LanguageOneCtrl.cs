using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A language in the picker, under its own name, or a Latin one where the fonts cannot draw its own.</summary>
public sealed class LanguageOneCtrl : Component
{
    public Label Text_Language;
    public ButtonCtrl Button_Language;
    public Node fg;
    public string mLanguage = LanguageManager.EN;

    public static Node Build(string code)
    {
        var cell = new LanguageOneCtrl { mLanguage = code };
        var face = Stack(Plate("kit/button_small_teal").Fill().As(out cell.fg), Kit.TabText(out cell.Text_Language))
            .Padded(new Edges(12, 0, 12, 6))
            .Backed("kit/card");
        ShowName(cell.Text_Language, code);
        return Kit.Tappable(out cell.Button_Language, face).Sized(284, 88).Having(cell);
    }

    public static void ShowName(Label label, string code) =>
        (label.Text, label.Language) = LanguageManager.NameToShow(code);
}
