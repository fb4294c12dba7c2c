namespace Mirvex;

/// <summary>The line of a result panel that names the challenge.</summary>
public sealed class GameOverChallengeCtrl : Component
{
    public Node child;
    public Label Text_Content;

    public void Show(bool value) => child.Active = value;

    public void SetContent(string text) => Text_Content.Text = text;

    internal static Node Build(out GameOverChallengeCtrl line)
    {
        line = new();
        return Ui.Stack(Kit.Heading(out line.Text_Content).AtMost(560).As(out line.child)).Having(line);
    }
}
