namespace Mirvex;

// The effects of a battle that carry areas.
public partial class SkillAloneAttrGoodBase
{
    static readonly OrderedDictionary<Node, (List<SkillAloneAttrGoodBase> Areas, bool EndsWithRoom)> mList = [];

    /// <summary>Starts every area of an effect, also of one that comes from the pool a second time.</summary>
    public static List<SkillAloneAttrGoodBase>? Add(
        EntityBase entity,
        Node? o,
        bool bGotoRoomDeInit,
        params float[] args
    )
    {
        if (!o.Exists)
            return null;
        var areas = o.GetAllInChildren<SkillAloneAttrGoodBase>();
        mList[o] = (areas, bGotoRoomDeInit);
        foreach (var area in areas)
            area.Init(entity, args);
        return areas;
    }

    /// <summary>Stops an effect's areas. It stays registered, so the next room or the battle's end still pools it.</summary>
    public static bool Remove(Node? o)
    {
        if (o == null || !mList.TryGetValue(o, out var record))
            return false;
        foreach (var area in record.Areas)
            area.DeInit();
        return true;
    }

    public static void InitData() => mList.Clear();

    public static void DeInitData()
    {
        foreach (var o in mList.Keys.ToList())
            Retire(o);
    }

    public static void OnGotoNextRoom(RoomGenerateBase.Room room)
    {
        foreach (var (o, record) in mList.ToList())
        {
            if (record.EndsWithRoom || !o.Exists)
                Retire(o);
            else if (o.Active)
                record.Areas.ForEach(area => area.OntoNextRoom());
        }
    }

    static void Retire(Node o)
    {
        Remove(o);
        mList.Remove(o);
        GameLogic.EffectCache(o);
    }
}
