namespace Mirvex;

// Pets, part bodies, summons and creatures that split.
public partial class EntityBase
{
    const int DivideFrames = 5;

    static readonly Vector3[] BabyGroundPlaces =
    [
        new(-2, 0, 0),
        new(-1.5f, 0, -1.5f),
        new(0, 0, -1.5f),
        new(1.5f, 0, -1.5f),
        new(2, 0, 0),
    ];

    readonly List<int> mBabySkillIds = [];
    readonly List<long> mBabyArgs = [];
    int mBabyGroundIndex;
    Dictionary<int, int>? partBodiesAlive;
    Vector3 divideStep;
    int divideFramesLeft;

    /// <summary>The creature that this one is about to summon, and where.</summary>
    public int CallID { get; private set; }
    public Vector3 CallEndPos { get; private set; }

    /// <summary>The family of split creatures that this one counts in. It can be set once.</summary>
    public string DivideID
    {
        get;
        set
        {
            if (field != "")
                return;
            field = value;
            GameLogic.Release.Entity.AddDivide(value, Type);
        }
    } = "";

    public void SetCallID(int callid, Vector3 endpos) => (CallID, CallEndPos) = (callid, endpos);

    public void AddBabySkillID(int id) => mBabySkillIds.Add(id);

    public void RemoveBabySkillID(int id) => mBabySkillIds.Remove(id);

    /// <summary>Doubles the pets. The twins list themselves too, hence the copy.</summary>
    public void BabiesClone()
    {
        foreach (var id in mBabySkillIds.ToArray())
            AddSkillOverLying(id);
    }

    public void SetBabyArgs(long value) => mBabyArgs.Add(value);

    public long GetBabyArgs(int index)
    {
        if (index >= 0 && index < mBabyArgs.Count)
            return mBabyArgs[index];
        SdkManager.Bugly_Report("EntityBase_Baby", $"GetBabyArgs[{index}] is out of range.");
        return 0;
    }

    /// <summary>Hands out the next standing place for a pet.</summary>
    public int GetBabyGroundIndex() => mBabyGroundIndex++;

    public Vector3 GetBabyGroundPos(int index) => BabyGroundPlaces[Math.Max(index, 0) % BabyGroundPlaces.Length];

    /// <summary>Null if the actor has as many of the kind as it may.</summary>
    /// <param name="time">Its lifetime; 0 for no limit.</param>
    public EntityPartBodyBase? CreatePartBody(int partbodyid, Vector3 pos, float time)
    {
        partBodiesAlive ??= [];
        var alive = partBodiesAlive.GetValueOrDefault(partbodyid);
        if (alive >= EntityPartBodyBase.MostAlive(partbodyid))
            return null;
        partBodiesAlive[partbodyid] = alive + 1;

        var part = CreatePartBody(partbodyid, pos);
        part.SetParent(this);
        part.Init(partbodyid);
        if (time > 0)
            part.SetAliveTime(time);
        part.OnRemoveEvent = id => partBodiesAlive[id]--;
        return part;
    }

    /// <summary>Neither counted nor initialised.</summary>
    public EntityPartBodyBase CreatePartBody(int partBodyID, Vector3 pos) =>
        Assets
            .Require<Template>(ActorTemplates.PartBody + partBodyID)
            .Instantiate(pos, Quaternion.Identity, GameNode.m_Battle)
            .Require<EntityPartBodyBase>();

    /// <summary>What splits off in a boss room is a boss too.</summary>
    public void SetEntityDivide(RoomGenerateBase.RoomType type)
    {
        if (type == RoomGenerateBase.RoomType.eBoss)
            SetEntityType(EntityType.Boss);
    }

    /// <summary>Slides to the cell at this offset, or the nearest one inside the room.</summary>
    public void DivideAction(float x, float z)
    {
        var map = GameLogic.Release.MapCreatorCtrl;
        var goal = map.GetWorldPosition(map.GetRoomXYInside(position + new Vector3(x, 0, z)));
        RemoveDivideUpdate();
        divideStep = (goal - position) / DivideFrames;
        divideFramesLeft = DivideFrames;
        Updater.AddUpdate(nameof(DivideAction), OnDivideUpdate);
    }

    void OnDivideUpdate(float delta)
    {
        SetPositionBy(divideStep);
        if (--divideFramesLeft <= 0)
            RemoveDivideUpdate();
    }

    void RemoveDivideUpdate() => Updater.RemoveUpdate(nameof(DivideAction), OnDivideUpdate);
}
