using System.Globalization;

namespace Mirvex;

/// <summary>A developer's box that gives the hero a skill by its id. No window shows it.</summary>
public sealed class SkillTest_Ctrl : Component
{
    /// <summary>Holds the id; whoever shows the box fills it.</summary>
    public Label mInput;
    public ButtonCtrl Button_Sure;

    protected override void Started() => Button_Sure.onClick = Install;

    protected override void Tick()
    {
        if (Input.WasPressed(Key.Enter))
            Install();
    }

    void Install()
    {
        if (GameLogic.Self.Exists && int.TryParse(mInput.Text, CultureInfo.InvariantCulture, out var skillid))
            GameLogic.Self.AddSkillTest(skillid);
        mInput.Text = "";
    }
}
