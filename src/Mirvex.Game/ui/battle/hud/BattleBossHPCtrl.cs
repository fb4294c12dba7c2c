/*
 * Shows boss health as a rose strip over a white one on the same track. UpdateBossHP sets the
 * front strip at once and hands the new width to a BattleUIBossHPCtrl, which was given the white
 * strip. Show switches the whole bar and plays its entrance, and a fraction of zero or less hides
 * it.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The health of all the bosses of a room, in one bar.</summary>
public sealed class BattleBossHPCtrl : Component
{
    public const float BossHPWidth = BattleExpCtrl.Width - 68;

    const string BossAnimationName = "BossHPShow";

    public Box BossHP_FG;
    public Box BossHP_FGReduce;

    ClipPlayer Ani_Boss;
    BattleUIBossHPCtrl? mBossHPCtrl;

    public static Node Build(out BattleBossHPCtrl bar)
    {
        static Node Strip(string sprite) => Plate(sprite).Sized(BossHPWidth, 24).Pin(Anchor.Left, x: 16);

        bar = new() { Ani_Boss = new(BattleExpCtrl.DropIn(BossAnimationName)) { UsesRealTime = true } };
        var child = Frame(
            "child",
            Frame(
                    "Track",
                    Strip("kit/bar_white").As(out bar.BossHP_FGReduce),
                    Strip("kit/bar_rose").As(out bar.BossHP_FG)
                )
                .Sized(BossHPWidth + 20, 32)
                .Pin(Anchor.Right)
                .Backed("kit/bar_track"),
            Icon("battleuis/boss_badge").Sized(76).Pin(Anchor.Left)
        );
        return Frame("BossHP", child.Fill().Having(bar.Ani_Boss)).Sized(BattleExpCtrl.Width, 64).Having(bar);
    }

    /// <summary>
    /// Creates the helper once; UpdateBossHP calls this too, so an update may come before Init.
    /// </summary>
    public void Init() => mBossHPCtrl ??= new(BossHP_FGReduce);

    public void DeInit() => mBossHPCtrl?.DeInit();

    public bool IsShow() => Ani_Boss.Node.Active;

    public void Show(bool show)
    {
        // Repeated calls with the same state must not replay the entrance.
        if (show == IsShow())
            return;
        Ani_Boss.Node.Active = show;
        if (show)
            Ani_Boss.Restart(BossAnimationName);
    }

    public void UpdateBossHP(float fraction)
    {
        Init();
        if (fraction > 0)
        {
            // The full width is 420 - 68 = 352, so a fraction of 0.25 gives 88.
            BossHP_FG.Width = BossHPWidth * fraction;
            mBossHPCtrl!.Reduce(BossHP_FG.Width);
        }
        else
            Show(false);
    }
}
