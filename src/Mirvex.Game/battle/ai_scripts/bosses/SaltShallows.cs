namespace Mirvex;

// The great ones of the drained sea.

/// <summary>The brine mantis: lunges twice and claps a ring, punches in fans, or blows a spiral of bubbles; never the same twice running.</summary>
public class AI5070 : AIBase
{
    const int Clap = 5200;
    const int Punches = 5201;
    const int Bubbles = 5202;

    readonly WeightRandomCount draws = Draws(1, 10, 10, 8);

    protected override void OnInit() =>
        PlanOnePass(
            Wait(300, 600),
            draws.GetRandom() switch
            {
                0 => Steps(Lunge(), Lunge(), AttackWait(Clap, 1200)),
                1 => Steps(AttackWait(Punches, 1000), new AIMove1018(m_Entity, 800, 0)),
                _ => Steps(AttackWait(Bubbles, 1600), new AIMove1018(m_Entity, 1000, 0)),
            }
        );

    ActionBase Lunge() => Steps(new AIMove1032(m_Entity, 1, 700), Wait(250));
}

/// <summary>The salt matriarch: charges two or three times (an elite once or twice, and rests longer between its moves), heaves up and sprays rings of salt, or lobs brine; never the same twice running.</summary>
public class AI5071 : AIBase
{
    const int Rings = 5203;
    const int Lobs = 5204;

    readonly WeightRandomCount draws = Draws(1, 10, 10, 8);

    protected override void OnInit() =>
        PlanOnePass(
            IsElite ? Wait(1000, 1300) : Wait(300, 600),
            draws.GetRandom() switch
            {
                0 => Steps(
                    Times(
                        IsElite ? Between(1, 2) : Between(2, 3),
                        () => Steps(new AIMove1032(m_Entity, 1, 1000), Wait(400))
                    ),
                    Wait(600)
                ),
                1 => AttackWait(Rings, 1400),
                _ => Steps(AttackWait(Lobs, 1200), new AIMove1002(m_Entity, 800, 1200)),
            }
        );
}
