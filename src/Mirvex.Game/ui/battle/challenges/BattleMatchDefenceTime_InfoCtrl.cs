/*
 * Pops up a short line about the opponent and takes it away after three seconds. ShowInfo picks
 * the text from the event's name, plays the scale clip forwards and sets a timer that plays it
 * backwards. A newer event replaces the line and restarts the timer.
 */
using static Mirvex.Engine.Ui;
using static Mirvex.NotifyConst.MatchDefenceTime;

namespace Mirvex;

/// <summary>What has just happened to the opponent.</summary>
public sealed class BattleMatchDefenceTime_InfoCtrl : Component
{
    const string aniname = "Card_InfoShow";
    const float ShownSeconds = 3;

    public Node child;
    public Label Text_Content;
    public Image Image_Icon;

    /// <summary>
    /// The scale goes from 0 past full size to 1, so playing it backwards shrinks the line to
    /// nothing.
    /// </summary>
    readonly ClipPlayer ani = new(new Clip(aniname, 0.2f).Key("", Channel.Scale, 0, 1.1f, 1));
    Sequence? seq;

    public static Node Build(out BattleMatchDefenceTime_InfoCtrl line)
    {
        line = new();
        line.child = Row(Space.Small, Kit.Small(out line.Text_Content), Kit.Picture(out line.Image_Icon, 40))
            .Padded(20, 0)
            .Tall(52)
            .Backed("kit/pill")
            .Having(line.ani)
            .Hidden();
        return Stack(line.child).AlignSelf(Align.End).Having(line);
    }

    public void ShowInfo(string name, object? body)
    {
        // Other events of the match may be passed in and leave the line as it is.
        if (name is not (other_learn_skill or other_dead or other_reborn))
            return;
        Text_Content.Text = GameLogic.Hold.Language.GetLanguageByTID(
            name switch
            {
                other_learn_skill => "match_rival_learned",
                other_dead => "match_rival_fell",
                _ => "match_rival_back",
            }
        );
        Image_Icon.Node.Active = name == other_learn_skill;
        // For this event the body must be a boxed int, the skill's id; the other two events don't
        // read it.
        if (Image_Icon.Node.Active)
            Image_Icon.Sprite = SpriteManager.GetSkillIconByID((int)body!);
        show(true);
        // The timer of an earlier line would otherwise hide this one too soon.
        KillSequence();
        seq = Tween.After(ShownSeconds, () => show(false));
    }

    public void show(bool value)
    {
        // Needed when hiding as well: the clip has to play on an active node, and the zero scale
        // does the hiding.
        child.Active = true;
        ani.SetSpeed(aniname, 1);
        if (value)
            ani.Restart(aniname);
        else
            ani.PlayBackwards(aniname);
    }

    public void KillSequence() => seq?.Kill();

    protected override void Deactivated()
    {
        // Stops a pending timer from waking the line, since show(false) also activates the node.
        KillSequence();
        child.Active = false;
    }
}
