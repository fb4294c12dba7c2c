/*
 * Fills a row with one cell per difficulty of an activity, drawing the cells from a pool made on
 * the first Init.
 */
namespace Mirvex;

/// <summary>The difficulties of one activity, side by side.</summary>
public sealed class ActiveInfoCtrl : Component
{
    public Node diffparent;

    LocalVantaObjctPool? mPool;

    public static Node Build(out ActiveInfoCtrl info)
    {
        info = new();
        return Kit.Panel(Ui.Row(Space.Small).As(out info.diffparent)).Padded(Space.Small, Space.Large).Having(info);
    }

    public void Init(Stage_Level_activityModel.ActivityTypeData activity)
    {
        if (mPool == null)
        {
            mPool = LocalVantaObjctPool.Create(Node);
            mPool.CreateCache<ActiveDiffCtrl>(new Template(ActiveDiffCtrl.Build).Instantiate(mPool.Node));
        }
        // Hands back the cells of the last activity first, so going from four difficulties to two
        // leaves two cells and not six.
        mPool.Collect<ActiveDiffCtrl>();
        for (var i = 0; i < activity.mIds.Count; i++)
        {
            var cell = mPool.DeQueue<ActiveDiffCtrl>();
            cell.Node.SetParentNormal(diffparent);
            cell.Init(activity.GetData(i));
        }
    }
}
