namespace Mirvex;

// The bosses of the Lantern Graves.

/// <summary>The lamplighter: strolls among the graves, winds out arms of lamp light, aims fans, and lights wick sprites.</summary>
public class AI5060() : AIKinBoss(Sprite, alive: 3, [25, 30, 30, 15], perCall: 2, nearest: 2, mostInARow: 2)
{
    const int Wheel = 5180;
    const int Fans = 5181;
    const int Sprite = CreatureId.WickSprite;

    protected override (int Least, int Most) Pause => (0, 0);

    protected override ActionBase Move(int drawn) =>
        drawn switch
        {
            0 => Steps(new AIMove1018(m_Entity, 500, 800), Wait(300, 500)),
            1 => AttackWait(Wheel, 900),
            2 => AttackWait(Fans, 700),
            _ => CallKin(800, Wait(0)),
        };
}

/// <summary>The restless headstone: hops about with a ring at each landing, falls on the hero from on high, or throws walls of darts.</summary>
public class AI5061 : AIBase
{
    const int Fall = 5183;
    const int Wall = 5184;

    readonly WeightRandomCount weight = Draws(mostInARow: 2, 35, 30, 35);

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => Steps(Times(IsElite ? 4 : 3, () => Steps(new AIMove1013(m_Entity), Wait(250))), Wait(900)),
                1 => Steps(new AIMove1019(m_Entity) { attackid = Fall }, Wait(1200)),
                _ => Steps(Times(2, () => AttackWait(Wall, 450)), Wait(500)),
            }
        );
}
