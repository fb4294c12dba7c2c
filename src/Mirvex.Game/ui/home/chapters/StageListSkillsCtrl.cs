namespace Mirvex;

/// <summary>A skill badge for a chapter's card: an icon and a value, side by side.</summary>
public sealed class StageListSkillsCtrl : Component
{
    Label value;

    public static Node Build(out StageListSkillsCtrl badge)
    {
        badge = new();
        return Ui.Row(5, Kit.Picture(out _, 32), Kit.Small(out badge.value)).Having(badge);
    }

    public void SetValue(string text) => value.Text = text;
}
