/*
 * Runs one reel: Spin loads three skills, and Tick carries `travelled` through the phases until
 * the first cell rests in view. ChooseSkillUICtrl starts its columns together and hears from the
 * last one that the spin is over. A click learns the offered skill and announces it, upon which
 * the window adds it to the hero and closes. MoveTo places the cells from the distance alone.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One card of the skill choice: a reel of three cells, which spins in real time and stops on the first.</summary>
public sealed class ChooseSkillColumnCtrl : Component
{
    public const int Cells = 3;

    const float HEIGHT = 180;
    const float Speed = HEIGHT / 0.1f;
    /// <summary>
    /// Ten heights at 0.1 s each make one second of spin. The count must leave 1 when divided by
    /// the three cells: nine heights would stop on the second cell, while Offer still names the
    /// first.
    /// </summary>
    const float SpinLength = 10 * HEIGHT;
    const float Overshoot = 0.3f * HEIGHT;
    const int FramesPerName = 3;

    public readonly ChooseSkillOneCtrl[] list = new ChooseSkillOneCtrl[Cells];
    public Label text;
    public Label content;

    int index;
    Phase phase;
    float travelled;

    enum Phase
    {
        Resting,
        Spinning,
        Overshooting,
        Returning,
    }

    /// <summary>The skill that the reel stops on.</summary>
    public int Offer => list[0].skillid;

    /// <summary>
    /// Needs at least three skills, and the first of them becomes the offer. The texts stay empty
    /// until a random name or the final one is written.
    /// </summary>
    public void Spin(List<int> skills)
    {
        for (var k = 0; k < Cells; k++)
            list[k].Init(skills[k]);
        text.Text = content.Text = "";
        phase = Phase.Spinning;
        MoveTo(0);
    }

    public void OnClick()
    {
        // A click is delivered a little late, when a re-roll may have begun.
        if (phase == Phase.Spinning)
            return;
        GameLogic.Self.LearnSkill(Offer);
        LocalSave.Instance.BattleIn_UpdateLearnSkill(Offer);
        AppFacade.Instance.SendNotification(NotifyConst.BATTLE_CHOOSESKILL_SKILL_CHOOSE, Offer);
    }

    internal static Node Build(int index, out ChooseSkillColumnCtrl column, out ButtonCtrl button)
    {
        column = new() { index = index };
        var reel = Frame("Reel").Sized(168, 176).Clipped();
        for (var k = 0; k < Cells; k++)
            reel.With(ChooseSkillOneCtrl.Build(out column.list[k]).Named($"{k}"));
        var face = Column(
                Space.Small,
                reel,
                Kit.Heading(out column.text).FontSized(28).Wrapped().Sized(188, 68),
                Kit.Quiet(out column.content).Sized(184, 116)
            )
            .Padded(new Edges(10, 16, 10, 16))
            .Backed("kit/inset");
        return Kit.Tappable(out button, face).Having(column);
    }

    protected override void Tick()
    {
        var step = Clock.RealDelta * Speed;
        switch (phase)
        {
            case Phase.Spinning when travelled >= SpinLength:
                Stop();
                break;
            case Phase.Spinning:
                // One reel ticks for all three, which run in step.
                if (index == 0 && (int)(travelled / HEIGHT) != (int)((travelled + step) / HEIGHT))
                    GameLogic.Hold.Sound.PlayUI(SoundId.ReelTick);
                MoveTo(travelled + step);
                if (Clock.Frame % FramesPerName == 0)
                    RandomName();
                break;
            case Phase.Overshooting:
                MoveTo(travelled + step);
                if (travelled > SpinLength + Overshoot)
                    phase = Phase.Returning;
                break;
            case Phase.Returning:
                // Goes back at half speed and is held at SpinLength, so the reel ends exactly
                // there however long the frames were.
                MoveTo(MathF.Max(travelled - step / 2, SpinLength));
                if (travelled <= SpinLength)
                    phase = Phase.Resting;
                break;
        }
    }

    void Stop()
    {
        phase = Phase.Overshooting;
        Describe(Offer);
        // Only the last column goes on, so the stop sounds once and the window gets one message
        // for all the reels.
        if (index < ChooseSkillUICtrl.Columns - 1)
            return;
        GameLogic.Hold.Sound.PlayUI(SoundId.ReelStop);
        AppFacade.Instance.SendNotification(NotifyConst.BATTLE_CHOOSESKILL_ACTION_END);
    }

    // A cell that falls out below comes in again at the top.
    void MoveTo(float distance)
    {
        // Y falls from 360 to just above -180, and the cell at 0 is in view. At distance 0 the
        // first cell has 360 - 180 = 180; at 1800 it has 360 - 1980 % 540 = 0.
        travelled = distance;
        for (var k = 0; k < Cells; k++)
            list[k].Node.Box.Y = 2 * HEIGHT - (distance + (k + 1) * HEIGHT) % (Cells * HEIGHT);
    }

    void RandomName()
    {
        // The earlier text stays if the hero is gone or the draw gives 0.
        if (GameLogic.Self.Exists && GameLogic.Self.GetRandomSkill() is not 0 and var skill)
            Describe(skill);
    }

    void Describe(int skill)
    {
        text.Text = GameLogic.Hold.Language.GetSkillName(skill);
        content.Text = GameLogic.Hold.Language.GetSkillContent(skill);
    }
}
