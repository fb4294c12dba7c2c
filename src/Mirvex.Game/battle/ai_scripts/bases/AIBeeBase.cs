/*
 * Repeats a sound at the creature's current position every 2.2 seconds, from one endless sequence
 * that runs until KillSequence.
 */
namespace Mirvex;

/// <summary>The brain of a creature that buzzes.</summary>
public abstract class AIBeeBase : AIBase
{
    [RefersTo(typeof(SoundInfo))]
    const int Buzz = 5100005;

    Tween? seq;

    protected override void OnInitOnce() =>
        seq = new Sequence()
            .Call(() => GameLogic.Hold.Sound.PlayMonsterSkill(Buzz, m_Entity.position))
            .Wait(2.2f)
            .Looped(Tween.Forever);

    protected override void OnAIDeInit() => KillSequence();

    protected void KillSequence()
    {
        seq?.Kill();
        // Lets a repeated call pass harmlessly.
        seq = null;
    }
}
