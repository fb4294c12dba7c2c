namespace Mirvex;

/// <summary>An actor's animation states, and which event may interrupt which. The ends of its clips time every attack.</summary>
public sealed partial class AnimationCtrlBase
{
    public const string Idle = "Idle",
        Run = "Run",
        Hitted = "Hitted",
        AttackPrev = "AttackPrev",
        AttackEnd = "AttackEnd",
        Dead = "Dead",
        Call = "Call",
        Skill = "Skill",
        Continuous = "Continuous",
        Dizzy = "Dizzy",
        SkillEnd = "SkillEnd";

    /// <summary>The one flag: a stick is holding the actor.</summary>
    public const string TouchMoveJoy = "TouchMoveJoy";

    // In the order of the character row's ActionSpeed.
    readonly AniClass[] states =
    [
        new(Idle, Run, Hitted, AttackPrev, Skill, Call, Continuous, Dizzy),
        new(Run, Idle, Hitted, AttackPrev, Skill, Call, Continuous, Dizzy),
        new(Hitted, AttackPrev, Skill, Call, Continuous, Dizzy),
        new(AttackPrev, AttackEnd, Run, Dizzy),
        new(AttackEnd, Dizzy, Run),
        new(Dead),
        new(Call, Dizzy),
        new(Skill, Dizzy),
        new(Continuous, Dizzy),
        new(Dizzy),
        new(SkillEnd, Skill),
    ];

    readonly EntityBase m_Entity;
    readonly ClipPlayer ani;
    AniClass current;
    bool isHeld;
    bool bPlayHittedAction = true;
    bool bHittedCallback;

    internal AnimationCtrlBase(EntityBase entity)
    {
        (m_Entity, ani, current) = (entity, entity.m_Body.ani, State(Idle));
        // A plain loop: pairing with a list of numbers would compile the pairing for them in a room's first frame.
        var speeds = entity.m_Data.ActionSpeed;
        for (var i = 0; i < Math.Min(states.Length, speeds.Length); i++)
            states[i].CharacterSpeed = speeds[i];
    }

    public void DeInit()
    {
        CancelFollowUps();
        Updater.RemoveUpdate(nameof(AnimationCtrlBase), OnUpdate);
    }

    /// <param name="force">Interrupts anything but death; a wind-up still does not give way to standing.</param>
    public void SendEvent(string eventName, bool force = false)
    {
        if (eventName == Hitted)
        {
            if (!bPlayHittedAction)
                return;
            m_Entity.m_HitEdit?.HittedAnimationCallBack();
        }
        if (IsCurrentState(Hitted))
            PlayHittedAction(false);
        var forced = force && !IsCurrentState(Dead) && !(IsCurrentState(AttackPrev) && eventName is Idle or Run);
        if ((eventName == Dead || forced || current.HaveEvent(eventName)) && Find(eventName) is { } state)
            ChangeState(state);
    }

    public bool IsCurrentState(string name) => current.Name == name;

    public void SetBool(string name, bool value)
    {
        if (name == TouchMoveJoy)
            isHeld = value;
    }

    /// <summary>Goes back to running or standing, as the stick has it.</summary>
    public void UpdateTouch() => SendEvent(isHeld ? Run : Idle, force: true);

    public void DizzyEnd() => UpdateTouch();

    public void Reborn() => ChangeState(State(Idle));

    public void StopAllActions()
    {
        CancelFollowUps();
        PlayHittedAction(false);
    }

    /// <summary>Makes the actor take hits without a flinch.</summary>
    public void SetDontPlayHittedAction() => bPlayHittedAction = false;

    /// <summary>Whether the actor is flinching.</summary>
    public bool GetPlayHittedCallback() => bHittedCallback;

    /// <summary>Gives a state another clip; an empty one gives it back its own.</summary>
    public void SetAnimationValue(string name, string value = "") => Find(name)?.Clip = value == "" ? name : value;

    public string GetAnimationValue(string name) => Find(name)?.Clip ?? "";

    public void SetAnimationClear(string name) => Find(name)?.Clip = "";

    public void SetAnimationRevert(string name, bool revert) => Find(name)?.Backwards = revert;

    public bool GetAnimationRevert(string name) => Find(name)?.Backwards ?? false;

    internal void OnStart()
    {
        Updater.AddUpdate(nameof(AnimationCtrlBase), OnUpdate);
        SendEvent(Idle, force: true);
    }

    void PlayHittedAction(bool value)
    {
        if (bHittedCallback == value)
            return;
        bHittedCallback = value;
        m_Entity.OnPlayHittedAction?.Invoke(value);
    }

    void CancelFollowUps()
    {
        foreach (var state in states)
            state.CancelFollowUp();
    }

    AniClass State(string name) => Find(name)!;

    AniClass? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }
}
