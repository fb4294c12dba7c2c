/*
 * Builds a text field with a button and adds the typed skill to the hero on a click or on Enter.
 * The field's Changed handler keeps skillid up to date, and Install reads that number rather than
 * the text.
 */
using System.Globalization;

namespace Mirvex;

/// <summary>A developer's box that gives the hero a skill by its id. No window shows it.</summary>
public sealed class SkillTest_Ctrl : Component
{
    public TextField mInput;
    public ButtonCtrl Button_Sure;

    int skillid;

    public static Node Build(out SkillTest_Ctrl box)
    {
        box = new();
        return Ui.Row(Space.Medium, Kit.Field(out box.mInput), Kit.Button(Tone.Main, out box.Button_Sure, "m_sure"))
            .Having(box);
    }

    protected override void Created()
    {
        Button_Sure.onClick = Install;
        // Text that is no whole number gives 0, which Install ignores.
        mInput.Changed += text => skillid = int.TryParse(text, CultureInfo.InvariantCulture, out var id) ? id : 0;
    }

    protected override void LateTick()
    {
        if (Input.WasPressed(Key.Enter))
            Install();
    }

    void Install()
    {
        if (GameLogic.Self.Exists && skillid != 0)
            GameLogic.Self.AddSkillTest(skillid);
        mInput.Text = "";
        mInput.Focus();
    }
}
