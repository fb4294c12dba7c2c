/*
 * Creates a badge under the "child" node when it is first needed, and passes counts, types and
 * texts on to it. A node without that child gets no badge, and the calls then do nothing.
 */
namespace Mirvex;

/// <summary>Holds a badge, which is made on first use and shows while its count is above 0.</summary>
public class RedNodeCtrl : Component
{
    RedNodeOneCtrl? badge;

    public Node? child => field ??= Node.Find("child");

    public RedNodeOneCtrl? mRedCtrl
    {
        get
        {
            // Also true after DestroyChild, so the next use makes a new badge.
            if (!badge.Exists && child != null)
                badge = ResourceManager
                    .Load<Template>(RedNodeOneCtrl.Resource)!
                    .Instantiate(child)
                    .Require<RedNodeOneCtrl>();
            return badge;
        }
    }

    public int Value
    {
        set
        {
            child?.Active = value > 0;
            // A count of 0 or less only hides the child: it creates no badge, and an existing one
            // keeps its last count.
            if (value > 0)
                mRedCtrl?.Value = value;
        }
    }

    public void SetType(RedNodeType type) => mRedCtrl?.SetType(type);

    public void SetText(string text) => mRedCtrl?.SetText(text);

    public void DestroyChild()
    {
        if (badge.Exists)
            badge.Node.DestroyNow();
        badge = null;
    }
}
