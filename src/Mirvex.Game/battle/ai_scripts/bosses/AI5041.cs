/*
 * Runs two things side by side: the planned passes, which fire spirals or rings, and a looped
 * timer that calls Storm every three seconds. Spiral shots wait in the same timer pool as the
 * storm, so clearing it on the way out stops both. Each volley first puts on its own colour.
 */
namespace Mirvex;

/// <summary>The aurora totem: blue spirals and red rings by turns, under steady thunder.</summary>
public class AI5041 : AIBase
{
    const string Blue = "3097_blue";
    const string Red = "3097_red";
    const int Bubble = 1079;
    const int Flame = 1080;
    const int Thunder = 5114;
    const int SpiralShots = 10;

    readonly WeightRandomCount weight = new(1, 2);
    readonly SequencePool timers = new();
    ThunderContinueMgr.ThunderContinueReceive? receive;
    Entity3097BaseCtrl sigil = null!;
    Node? glow;

    protected override void OnInitOnce()
    {
        // TakeColour paints the sigil, so it must be fetched first.
        sigil = BattleResourceCreator.Instance.Get3097Base(m_Entity.m_Body.ZeroMask);
        TakeColour(Blue);
        timers.Get().Wait(3).Call(Storm).Looped();
    }

    protected override void OnInit() =>
        PlanOnePass(
            Wait(100),
            weight.GetRandom() == 0
                ? Steps(Do(Spiral), Times(2, () => GetActionWaitDelegate(1000, Spiral)))
                : Steps(Do(Ring), Times(3, () => GetActionWaitDelegate(600, Ring))),
            Wait(500)
        );

    protected override void OnAIDeInit()
    {
        // Still null if the boss goes before the first storm.
        receive?.Deinit();
        timers.Clear();
        GameLogic.EffectCache(glow);
    }

    void TakeColour(string name)
    {
        // The old glow goes back before the field is overwritten, or nothing would hold it any
        // more.
        GameLogic.EffectCache(glow);
        glow = GameLogic.EffectGet($"Effect/Monster/{name}");
        glow?.SetParentNormal(m_Entity.m_Body.Body);
        sigil.SetTexture(name);
        m_Entity.m_Body.SetTexture(name);
    }

    void Spiral()
    {
        TakeColour(Blue);
        var (start, sequence) = (GameLogic.Random(0f, 360f), timers.Get());
        for (var i = 0; i < SpiralShots; i++)
        {
            // Ten shots stand 36 degrees apart, 0.1 seconds between them, so a turn takes about a
            // second. Declared inside the loop, yaw is captured separately by each shot, while
            // Muzzle is read only as the shot leaves.
            var yaw = start + i * 360f / SpiralShots;
            sequence
                .Call(() =>
                    GameLogic.Release.Bullet.CreateBullet(m_Entity, Bubble, Muzzle + Angle.Direction(yaw) / 2, yaw)
                )
                .Wait(0.1f);
        }
    }

    void Ring()
    {
        TakeColour(Red);
        FireRing(11, Flame, Muzzle, GameLogic.Random(0f, 360f));
    }

    void Storm()
    {
        // Ends the previous storm before its only reference is replaced.
        receive?.Deinit();
        receive = ThunderContinueMgr.GetThunderContinue(
            new()
            {
                entity = m_Entity,
                bulletid = Thunder,
                count = 8,
                delay = 0.1f,
            }
        );
    }
}
