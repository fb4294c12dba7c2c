namespace Mirvex;

/// <summary>The rival hero: short steps, and now and then an arrow.</summary>
public class AIHero : AIBase
{
    const int Arrow = 1001;

    protected override void OnInit()
    {
        var step = GameLogic.Random(50, 150);
        Plan(Pick((20, new AIMove1002(m_Entity, step, step)), (10, Attack(Arrow))));
    }
}
