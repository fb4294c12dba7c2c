/*
 * Implements four floor objects that react to the hero through the OnHeroEnter and OnHeroExit
 * hooks of GoodsBase. Goods1002 and Goods1003 also work over time in UpdateProcess, one renewing a
 * buff and the other switching its collider. Goods1004 limits how often it hurts by remembering
 * its last hit, and Goods1101 only moves its button and raises an event on the map.
 */
namespace Mirvex;

/// <summary>Mire: keeps its buff on a hero who wades in it.</summary>
public sealed class Goods1002 : GoodsBase
{
    const int MireBuff = 1020;
    const float Interval = 0.1f;

    EntityHero? wader;
    float trapTime;

    protected override void OnHeroEnter(EntityHero hero)
    {
        // Starting at -1 puts the last buff more than Interval in the past, so the first update
        // after entering applies it at once.
        if (!hero.bFlyStone)
            (wader, trapTime) = (hero, -1);
    }

    protected override void OnHeroExit() => wader = null;

    protected override void UpdateProcess()
    {
        if (!wader.Exists || wader.GetIsDead() || Updater.AliveTime - trapTime <= Interval)
            return;
        trapTime = Updater.AliveTime;
        GameLogic.SendBuff(wader, MireBuff);
    }
}

/// <summary>Vent: glows, then burns for two seconds of every four.</summary>
public sealed class Goods1003 : GoodsBase
{
    const float Period = 4;
    const float FireTime = 2;
    const float WarningTime = 0.8f;

    public Collider box;
    public SpriteRenderer glow;

    float currenttime;

    protected override void OnHeroEnter(EntityHero hero) => Hurt(hero, FlatDamage);

    protected override void UpdateProcess()
    {
        currenttime += Updater.delta;
        if (currenttime >= Period)
        {
            // Subtracting keeps the overshoot: 4.02 becomes 0.02, so late frames do not make the
            // cycle drift.
            currenttime -= Period;
            box.Enabled = true;
            GameLogic.PlayEffect("Effect/Goods/Goods1003", Node.Position);
            GameLogic.Hold.Sound.PlayBattleSpecial(SoundId.VentIgnites, Node.Position);
        }
        else if (currenttime >= FireTime)
            box.Enabled = false;
        // While the box is off the glow rises over the last 0.8 seconds of the period: at 3.6 it
        // is 1 - 0.4 / 0.8 = 0.5.
        var heat = box.Enabled ? 1 : Math.Clamp(1 - (Period - currenttime) / WarningTime, 0, 1);
        glow.Color = Color.White with { A = heat };
    }
}

/// <summary>Spikes: hurt a hero who stands on them about once a second.</summary>
public sealed class Goods1004 : GoodsBase
{
    const float Interval = 1;

    /// <summary>
    /// Negative infinity lets the first contact through at whatever time it comes.
    /// </summary>
    float trapTime = float.NegativeInfinity;

    protected override void OnHeroEnter(EntityHero hero)
    {
        if (hero.bFlyStone || hero.GetIsDead() || !hero.m_EntityData.GetCanTrapHit())
            return;
        // The time outlives the contact, so stepping off and back on within a second does not hurt
        // again. Contacts refused above do not start the interval.
        if (Updater.AliveTime - trapTime <= Interval)
            return;
        trapTime = Updater.AliveTime;
        Hurt(hero, TrapDamage);
    }
}

/// <summary>A plate that sinks under the hero and tells the room.</summary>
public sealed class Goods1101 : GoodsBase
{
    public const float y_up = 0.128f;
    public const float y_down = 0.07f;

    public Node button;

    protected override void OnHeroEnter(EntityHero hero)
    {
        button.LocalPosition = new(0, y_down, 0);
        // Raised on each entry, not just the first; with no listener nothing happens beyond the
        // button sinking.
        GameLogic.Release.MapCreatorCtrl.Event_Button1101?.Invoke();
    }

    protected override void OnHeroExit() => button.LocalPosition = new(0, y_up, 0);
}
