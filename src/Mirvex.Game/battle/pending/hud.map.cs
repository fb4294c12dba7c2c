/*
 * Carries the wave figures for the UI and declares how a moving good gets its end point.
 */
namespace Mirvex;

public partial class BattleLevelWaveData
{
    public bool showui;
    public int currentwave;
    public int maxwave;
    public int lasttime;
}

public partial class Goods2001 : Component
{
    /// <summary>
    /// Does not keep the end position.
    /// </summary>
    public void SetEndPosition(Vector3 end) => Pending.Report();
}
