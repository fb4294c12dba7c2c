namespace Qor.Net;

/// <summary>
/// How a request is sent. "Cache" puts it into the offline queue when it fails; "Force" blocks the screen while it runs
/// and tells the player when it fails.
/// </summary>
public enum SendType
{
    eUDP,
    eCache,
    eCacheForce,
    eLoop,
    eForceLoop,
    eForceOnce,
}
