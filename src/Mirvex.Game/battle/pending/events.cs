/*
 * Sends the form manager's set-up and release to Pending.Report.
 */
namespace Mirvex;

public partial class GameFormManager
{
    public void InitData() => Pending.Report();

    public void Release() => Pending.Report();
}
