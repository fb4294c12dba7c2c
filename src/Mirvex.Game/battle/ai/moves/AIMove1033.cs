namespace Mirvex;

/// <summary>Fades out and reappears at the range from the hero, or anywhere. Nearer to the hero than maxdis, it stays.</summary>
public class AIMove1033(EntityBase entity, float maxdis, int range, bool move2target) : AIMoveBase(entity)
{
    const float Duration = 2.5f;

    Vector3 goal;

    protected override void OnInitBase()
    {
        if (DistanceTo(HeroPosition) < maxdis)
        {
            End();
            return;
        }
        PlaySkill("MoveMiss");
        Then(0.5f, () => m_Entity.PlayEffect(MoveEffect.Blink));
        Then(0.4f, () => Conceal(Presence.All));
        Then(0.6f, () => goal = move2target ? PlaceAroundHero(range) : Map.RandomPosition());
        Then(0.4f, Reappear);
    }

    protected override void OnUpdate()
    {
        if (Elapsed >= Duration)
            End();
    }

    void Reappear()
    {
        m_Entity.SetPosition(goal);
        Reveal(Presence.All);
        PlaySkill("MoveShow");
        m_Entity.PlayEffect(MoveEffect.Blink);
    }
}
