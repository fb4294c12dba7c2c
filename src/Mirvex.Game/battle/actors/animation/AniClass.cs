namespace Mirvex;

/// <summary>One animation state of an actor: its clip, its speed, and the wait for the clip's end.</summary>
sealed class AniClass(string name, params string[] interruptedBy)
{
    enum FollowUp
    {
        None,
        Queued,
        Waiting,
        Due,
    }

    // Frames of 1/60 s do not add up to a round length exactly.
    const float Slack = 1e-3f;

    FollowUp followUp;
    float secondsLeft;

    public string Name { get; } = name;

    /// <summary>Empty when the state cannot be entered.</summary>
    public string Clip { get; set; } = name;
    public bool Backwards { get; set; }

    public float CharacterSpeed { get; set; } = 1;
    public float OuterSpeed { get; set; } = 1;

    /// <summary>Bonuses add up here.</summary>
    public float AddedSpeed { get; set; } = 1;

    /// <summary>Weapons and buffs multiply this.</summary>
    public float WeaponSpeed { get; set; } = 1;

    public float Speed => CharacterSpeed * OuterSpeed * AddedSpeed * WeaponSpeed;

    public bool HaveEvent(string eventName) => interruptedBy.Contains(eventName);

    public void FollowUpAfter(float seconds) => (followUp, secondsLeft) = (FollowUp.Queued, seconds);

    public void CancelFollowUp() => followUp = FollowUp.None;

    /// <summary>True in the frame after the wait has ended. It keeps an action queue's time without making its objects.</summary>
    public bool StepFollowUp(float delta)
    {
        switch (followUp)
        {
            case FollowUp.Due:
                followUp = FollowUp.None;
                return true;
            case FollowUp.Queued or FollowUp.Waiting:
                secondsLeft -= followUp == FollowUp.Waiting ? delta : 0;
                followUp = secondsLeft <= Slack ? FollowUp.Due : FollowUp.Waiting;
                break;
        }
        return false;
    }
}
