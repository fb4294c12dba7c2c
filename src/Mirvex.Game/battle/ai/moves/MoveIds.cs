/*
 * Gathers the numeric ids that movements pass on when they fire, play a sound, show an effect or
 * shape a leap. The RefersTo attribute on each class names the type its ids belong to. The numbers
 * are keys, not quantities, so changing one picks another entry.
 */
namespace Mirvex;

/// <summary>The bullets that movements fire by themselves.</summary>
[RefersTo(typeof(WeaponweaponInfo))]
static class MoveBullet
{
    public const int FromHand = 1017;
    public const int DashTrail = 1058;
    public const int Aimed = 1074;
    public const int LobBurst = 1115;
    public const int LeapBurst = 5010;
    public const int FootstepLob = 5015;
    public const int DashSpray = 5030;
    public const int FireLine = 5037;
    public const int Meteor = 5039;
    public const int BoundBurst = 5043;
    public const int Scatter = 5046;
    public const int Claw = 5048;
    /// <summary>
    /// AIMove1035 fires six of these in a ring when an elite lands; AIMove1068 replaces that with a
    /// landing hit.
    /// </summary>
    public const int PounceBurst = 5061;
    public const int SurfaceBurst = 5071;
    public const int Diagonal = 5077;
    public const int Stomp = 5095;
    public const int Star = 5143;
}

/// <summary>The sounds that movements make.</summary>
[RefersTo(typeof(SoundInfo))]
static class MoveSound
{
    public const int Dash = 5100001;
    public const int Leap = 5100002;
    public const int Surface = 5100006;
    public const int Pounce = 5100007;
}

/// <summary>The effects that movements show.</summary>
[RefersTo(typeof(FxfxInfo))]
static class MoveEffect
{
    public const int HeavyDust = 3100015;
    public const int Blink = 3100018;
    public const int Landing = 3100057;
}

/// <summary>The heights of leaps over their time.</summary>
[RefersTo(typeof(CurveInfo))]
static class MoveCurve
{
    /// <summary>
    /// Leap multiplies the curve's value by its height. An id here must not be 0, which Leap takes
    /// to mean a parabola.
    /// </summary>
    public const int Bound = 100010;
    public const int Smash = 100020;
    public const int Pounce = 100023;
    public const int Hop = 200007;
}
