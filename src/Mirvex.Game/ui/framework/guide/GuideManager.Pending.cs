/*
 * Declares the process field, and a StartGuide that only calls Pending.Report.
 */
namespace Mirvex;

public sealed partial class GuideManager
{
    public partial class GuideUIBase
    {
        public int process;

        public void StartGuide() => Pending.Report();
    }
}
