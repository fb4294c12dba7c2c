/*
 * Moves a pickup from its origin to its landing point and then opens it for collection.
 * DropInitLast resets the state and enables ticking; Tick slides the node, calls DropEnd once near
 * the end, notes the landing time, and after a delay enables the box and switches itself off.
 */
namespace Mirvex;

/// <summary>A pickup's leap to the floor. It cannot be collected until it lies there.</summary>
public sealed class GoodsDrop : Component
{
    public const float JumpTime = 0.67f;
    public const string JumpAnimation = "GoodsJump";

    /// <summary>
    /// A share of JumpTime: 0.8 * 0.67 is about 0.54 seconds, just after the clip first meets the
    /// floor.
    /// </summary>
    const float Touchdown = 0.8f;

    public Collider m_Box;
    public ClipPlayer Drop_ani;

    /// <summary>Shortly before it comes to rest.</summary>
    public Action? DropEnd;

    Vector3 start;
    Vector3 end;
    float startTime;
    float? landingTime;
    bool touchedDown;

    public void DropInitLast(Vector3 origin, Vector3 target)
    {
        (start, end) = (origin with { Y = 0 }, target with { Y = 0 });
        (startTime, landingTime, touchedDown) = (Updater.AliveTime, null, false);
        Node.Position = start;
        // A pickup that is thrown again may still have its box on from the last landing.
        m_Box.Enabled = false;
        Drop_ani.Restart(JumpAnimation);
        Enabled = true;
    }

    protected override void Tick()
    {
        var now = Updater.AliveTime;
        if (landingTime is { } landed)
        {
            // AbsorbDelay is in milliseconds: 300 keeps the box off for 0.3 seconds after landing.
            // Ticking stops once the box is on.
            m_Box.Enabled = now - landed > SettingDebugMediator.AbsorbDelay / 1000f;
            Enabled = !m_Box.Enabled;
            return;
        }
        var percent = (now - startTime) / JumpTime;
        // Tested before the landing, so DropEnd still fires when one long frame jumps from 0.7 to
        // past 1.
        if (percent > Touchdown && !touchedDown)
        {
            touchedDown = true;
            DropEnd?.Invoke();
        }
        Node.Position = Vector3.Lerp(start, end, MathF.Min(percent, 1));
        if (percent > 1)
            landingTime = now;
    }
}
