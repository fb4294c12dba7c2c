/*
 * Plays the clip of each state entered and raises the weapon's and actor's events around it.
 * States with a definite end go through PlayThrough, which sets a wait as long as the clip;
 * OnUpdate steps the waits and FollowUp then fires the attack or moves on to the next state.
 * Leaving an attack early must still raise its end event, which the run and dizzy cases see to.
 */
namespace Mirvex;

public sealed partial class AnimationCtrlBase
{
    const float BlendSeconds = 0.2f;

    WeaponBase? Weapon => m_Entity.Exists ? m_Entity.m_Weapon : null;

    void ChangeState(AniClass state)
    {
        // Without a playable clip the change is refused and the current state stays.
        if (!ani.Has(state.Clip))
            return;
        var previous = current;
        current = state;
        state.CancelFollowUp();
        switch (state.Name)
        {
            case Idle:
                ani.CrossFade(Cue(state), BlendSeconds);
                break;
            case Run:
                // Drops the wind-up's wait, so an attack broken off by running is never fired.
                State(AttackPrev).CancelFollowUp();
                if (previous.Name is AttackPrev or AttackEnd)
                    InterruptAttack();
                ani.CrossFade(Cue(state), BlendSeconds);
                break;
            case AttackPrev:
                Weapon?.OnAttackStartStartAction?.Invoke();
                PlayThrough(state);
                break;
            case AttackEnd:
                PlayThrough(state);
                Weapon?.OnAttackEndStartAction?.Invoke();
                break;
            case Hitted:
                PlayHittedAction(true);
                PlayThrough(state);
                break;
            case Call or Skill or SkillEnd:
                PlayThrough(state);
                break;
            case Continuous:
                ani.Restart(Cue(state));
                break;
            case Dizzy:
                StopAllActions();
                // StopAllActions has dropped the wait that would have announced the attack's end,
                // so it is announced here, even if no attack was under way.
                OnAttackEnd();
                ani.Play(Cue(state));
                break;
            case Dead:
                StopAllActions();
                ani.Play(Cue(state));
                break;
        }
    }

    // A state's follow-up comes even if another was forced on it meanwhile.
    void OnUpdate(float delta)
    {
        foreach (var state in states)
        {
            if (state.StepFollowUp(delta))
                FollowUp(state.Name);
        }
    }

    void FollowUp(string state)
    {
        switch (state)
        {
            case AttackPrev:
                // The attack comes before the event that ends the wind-up, on which EntityHeroAI
                // starts its next run.
                m_Entity.PlayAttack();
                Weapon?.OnAttackStartEndAction?.Invoke();
                m_Entity.Event_OnAttack?.Invoke();
                break;
            case AttackEnd:
                OnAttackEnd();
                UpdateTouch();
                break;
            case Hitted:
                PlayHittedAction(false);
                // Another state may have been forced during the flinch, and must not be replaced
                // by running or standing.
                if (IsCurrentState(Hitted))
                    UpdateTouch();
                break;
            // Applies once SkillEnd has been given a clip other than the one named after it;
            // otherwise the skill ends here.
            case Skill when State(SkillEnd).Clip != SkillEnd:
                m_Entity.OnSkillActionEnd?.Invoke();
                SendEvent(SkillEnd, force: true);
                break;
            case Skill:
                UpdateTouch();
                m_Entity.OnSkillActionEnd?.Invoke();
                break;
            case Call or SkillEnd:
                UpdateTouch();
                break;
        }
    }

    void InterruptAttack()
    {
        Weapon?.OnAttackInterruptAction?.Invoke();
        State(AttackEnd).CancelFollowUp();
        OnAttackEnd();
    }

    void OnAttackEnd() => Weapon?.OnAttackEndEndAction?.Invoke();

    void PlayThrough(AniClass state)
    {
        ani.Restart(Cue(state));
        // A clip of 1 s at speed 2 waits 0.5 s. The wait is fixed on entry, so later speed changes
        // do not move it.
        state.FollowUpAfter(GetAnimationTime(state.Name));
    }

    /// <summary>Hands the state's speed to its clip, and names the clip.</summary>
    string Cue(AniClass state)
    {
        ani.SetSpeed(state.Clip, state.Backwards ? -state.Speed : state.Speed);
        return state.Clip;
    }
}
