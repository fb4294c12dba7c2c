/*
 * Counts how many sources give this actor each element, and derives from the counts which trail
 * and head its arrows show. AddElement and RemoveElement both go through CountElement, which
 * changes one count and then recomputes ArrowTrailType and ArrowHeadType, so both follow the
 * counts. The priorities that settle the choice come from the shared ElementData table.
 */
namespace Mirvex;

// The elements that this actor's shots carry, and how they look.
public sealed partial class EntityData
{
    // csharpier-ignore
    public static readonly IReadOnlyDictionary<EElementType, ElementDataClass> ElementData = new Dictionary<EElementType, ElementDataClass>
    {
        [EElementType.eNone] = new(Color.Clear),
        [EElementType.eThunder] = new(Color.Hex(0xffff31)) { HeadPriority = 20, HeadPath = "Effect/Attributes/ThunderHead" },
        [EElementType.eFire] = new(Color.Hex(0xff5a00)) { HeadPriority = 10, HeadPath = "Effect/Attributes/FireHead" },
        [EElementType.eIce] = new(Color.Hex(0x00f4ff)) { TrailPriority = 10, TrailPath = "Effect/Attributes/IceTrail" },
        [EElementType.ePoison] = new(Color.Hex(0xa500c9)) { TrailPriority = 20, TrailPath = "Effect/Attributes/PoisonTrail" },
        [EElementType.eThunderFire] = new(Color.Hex(0xffff31)) { HeadPriority = 20, HeadPath = "Effect/Attributes/ThunderFireHead" },
        [EElementType.eBlack] = new(new(0.259f, 0, 1)) { HeadPriority = 20, HeadPath = "Effect/Attributes/BlackHead" },
    };

    /// <summary>
    /// The index is the enum's number, so a type numbered above eBlack would throw.
    /// </summary>
    readonly int[] elementCounts = new int[(int)EElementType.eBlack + 1];

    public EElementType ArrowTrailType { get; private set; }
    public EElementType ArrowHeadType { get; private set; }

    public void AddElement(EElementType type) => CountElement(type, 1);

    public void RemoveElement(EElementType type) => CountElement(type, -1);

    /// <summary>
    /// Counts kinds, not sources: fire added twice and ice once give 2.
    /// </summary>
    public int GetElementCount() => elementCounts.Count(count => count > 0);

    public EElementType GetTrailType() => Foremost(look => look.TrailPriority);

    /// <summary>
    /// Fire with thunder gives the combined head even if eThunderFire itself was not added.
    /// Otherwise priority decides: fire (10) with black (20) gives eBlack.
    /// </summary>
    public EElementType GetHeadType() =>
        Has(EElementType.eFire) && Has(EElementType.eThunder)
            ? EElementType.eThunderFire
            : Foremost(look => look.HeadPriority);

    void CountElement(EElementType type, int change)
    {
        elementCounts[(int)type] += change;
        (ArrowTrailType, ArrowHeadType) = (GetTrailType(), GetHeadType());
    }

    bool Has(EElementType type) => elementCounts[(int)type] > 0;

    /// <summary>The held element of the highest priority above 0; the earlier one wins a tie.</summary>
    EElementType Foremost(Func<ElementDataClass, int> priorityOf)
    {
        var (best, highest) = (EElementType.eNone, 0);
        for (var type = EElementType.eNone; type <= EElementType.eBlack; type++)
        {
            // Has is asked first, so only held types need a row in ElementData; a held type
            // without one would throw.
            if (Has(type) && priorityOf(ElementData[type]) is var priority && priority > highest)
                (best, highest) = (type, priority);
        }
        return best;
    }
}
