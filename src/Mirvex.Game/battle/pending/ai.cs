/*
 * Routes the path finder's teardown to Pending.Report and frees nothing itself.
 */
namespace Mirvex;

public partial class FindPath
{
    public void DeInit() => Pending.Report();
}
