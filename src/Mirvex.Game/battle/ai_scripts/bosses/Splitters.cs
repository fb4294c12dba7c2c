namespace Mirvex;

// Bosses that leave a brood behind.

/// <summary>The coal king: tumbles from wall to wall and breaks into two live coals.</summary>
public class AI5014 : AIBouncerBase
{
    protected override void OnDeadBefore() => Divide(CreatureId.LiveCoal, 2);
}

/// <summary>The shrine tortoise: plods four times, then sprays; two cairn tortoises outlive it.</summary>
public class AI5018 : AIBase
{
    const int Spray = 5038;

    protected override void OnInit() =>
        Plan(Times(4, () => new AIMove1034(m_Entity)), Wait(500), Special(Spray, turn: false));

    protected override void OnDeadBefore() => Divide(CreatureId.CairnTortoise, 2);
}

/// <summary>The reading tower: slides about; six frost snails live in it.</summary>
public class AI5027 : AIBase
{
    protected override void OnInit() => Plan(Wait(200, 400), new AIMove1004(m_Entity));

    protected override void OnDeadBefore() => Divide(CreatureId.FrostSnail, 6);
}
