namespace Mirvex;

public sealed partial class AnimationCtrlBase
{
    // A whole 100% would make attacks take no time, or for ever.
    const float LargestSpeedChange = 0.95f;

    /// <summary>Seconds that a state lasts at its present speed; 1 if it has no clip.</summary>
    public float GetAnimationTime(string name) =>
        Find(name) is { } state && ani.Has(state.Clip) ? ani.LengthOf(state.Clip) / state.Speed : 1;

    public float GetAnimationSpeed(string name) => Find(name)?.Speed ?? 1;

    /// <summary>Adds to a state's speed, from the next time it is entered.</summary>
    public void UpdateAnimationSpeed(string name, float change) => Find(name)?.AddedSpeed += change;

    public void UpdateSpeedOut(float speed) => State(AttackPrev).OuterSpeed = State(AttackEnd).OuterSpeed = speed;

    /// <summary>Multiplies the speed of attacks.</summary>
    public void InitWeaponSpeed(float factor)
    {
        State(AttackPrev).WeaponSpeed *= factor;
        State(AttackEnd).WeaponSpeed *= factor;
    }

    /// <summary>+0.5 doubles the speed of attacks and -0.5 halves it, so that one undoes the other.</summary>
    public void UpdateWeaponSpeed(float fraction)
    {
        fraction = Math.Clamp(fraction, -LargestSpeedChange, LargestSpeedChange);
        InitWeaponSpeed(fraction < 0 ? 1 + fraction : 1 / (1 - fraction));
    }

    public void SetAllSpeed(float change)
    {
        foreach (var state in states)
            state.AddedSpeed += change;
        UpdateWeaponSpeed(change);
    }
}
