namespace Mirvex;

// Summoning other creatures, and splitting into them.
public partial class AIBase
{
    const int SpotTries = 20;

    readonly Dictionary<int, CallData> mCallList = [];

    protected static MapCreator Map => GameLogic.Release.MapCreatorCtrl;

    /// <summary>A creature that cannot move holds the spot on which it was summoned.</summary>
    public static bool IsCallStand(int entityid) => DictManager.Require<CharacterCharInfo>(entityid).Speed == 0;

    /// <summary>Sets the limits for summoning a creature. Its counters stay as they are.</summary>
    public void InitCallData(int callid, int alivecount, int count, int percount, int radiusmin, int radiusmax)
    {
        if (!mCallList.TryGetValue(callid, out var data))
            mCallList[callid] = data = new() { CallID = callid };
        (data.MaxAliveCount, data.MaxCount, data.perCount) = (alivecount, count, percount);
        (data.radiusmin, data.radiusmax) = (radiusmin, radiusmax);
    }

    public void InitCallData(CallData data) => mCallList[data.CallID] = data;

    public bool GetCanCall(int callid) => Record(callid)?.GetCanCall() ?? false;

    public int GetAliveCount(int callid) => Record(callid)?.CurAliveCount ?? 0;

    public int GetCallCount(int callid) => Record(callid)?.GetCallCount() ?? 0;

    public void AddCallCount(int callid) => Record(callid)?.AddCall();

    public void RemoveCallCount(int callid) => Record(callid)?.RemoveCall();

    public void RemoveCall(RemoveCallData data)
    {
        RemoveCallCount(data.entityId);
        if (IsCallStand(data.entityId))
            Map.CallPositionRecover(data.deadpos);
    }

    /// <summary>Summons as many as the limits allow, now.</summary>
    public void Call(int entityId)
    {
        if (Record(entityId) is not { } data)
            return;
        for (var left = data.GetCallCount(); left > 0; left--)
        {
            CallOne(entityId, PickSpot(entityId, data));
            data.AddCall();
        }
    }

    /// <summary>Where a summoning shot lands: makes the creature that it was fired for.</summary>
    public void CallOne(Vector3 position, bool showeffect = true) =>
        CallOneInternal(m_Entity.CallID, position, showeffect);

    public void CallOne(int callid, Vector3 position) => CallOneInternal(callid, position, showcalleffect: true);

    /// <summary>Makes one creature. Counting it is up to the caller.</summary>
    public void CallOneInternal(int callid, Vector3 position, bool showcalleffect)
    {
        var summoned = Map.CreateEntityCall(callid, position.X, position.Z);
        if (showcalleffect)
            GameLogic.PlayEffect(ConstString.Effect.CallID, position with { Y = 0 });
        summoned?.SetParent(m_Entity);
    }

    /// <summary>Adds to the plan a shot that summons where it lands. The spot is chosen now.</summary>
    public void AddActionAddCall(int entityId, int bulletid)
    {
        if (Record(entityId) is not { } data)
            return;
        var spot = GetRandomCall(entityId, data);
        AddActionDelegate(() =>
        {
            AddCallCount(entityId);
            m_MonsterEntity?.SetCallID(entityId, spot);
        });
        if (m_MonsterEntity is not null)
            Plan(GetActionRotateToPos(spot));
        Plan(AttackAhead(bulletid));
    }

    /// <summary>An empty spot for one summon; in a room that has none, the last one tried.</summary>
    public Vector3 GetRandomCall(int entityid, CallData data)
    {
        for (var tries = 1; ; tries++)
        {
            var spot = PickSpot(entityid, data);
            var cell = Map.GetRoomXY(spot);
            if (tries == SpotTries || Map.IsEmpty(cell.X, cell.Y))
                return spot;
        }
    }

    /// <summary>Replaces the creature with others, which slide apart.</summary>
    public void Divide(int entityid, int count)
    {
        GameLogic.PlayEffect(ConstString.Effect.DivideID, m_Entity.m_Body.EffectMask.Position);
        GameLogic.Release.Entity.Remove(m_Entity);
        var position = m_Entity.position;
        for (var i = 0; i < Math.Max(count, 1); i++)
        {
            var child = Map.CreateDivideEntity(m_Entity, entityid, position.X, position.Z);
            child.DivideID = m_Entity.DivideID;
            if (count < 2)
                continue;
            var angle = -180 + i * 360f / count;
            child.DivideAction(MathQor.Cos(angle), MathQor.Sin(angle));
        }
    }

    CallData? Record(int callid) => mCallList.GetValueOrDefault(callid);

    Vector3 PickSpot(int entityId, CallData data)
    {
        float x,
            z;
        if (IsCallStand(entityId))
            Map.RandomCallSide(m_Entity, data.radiusmin, data.radiusmax, out x, out z);
        else
            Map.RandomItemSides(m_Entity, data.radiusmin, data.radiusmax, out x, out z);
        return new(x, 0, z);
    }
}
