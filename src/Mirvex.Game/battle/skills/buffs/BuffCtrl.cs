namespace Mirvex;

/// <summary>Keeps an actor's buffs: restarts or stacks them, steps them and ends them.</summary>
public sealed class BuffCtrl : EntityCtrlBase
{
    readonly OrderedDictionary<int, BuffAloneBase> mBuffs = [];
    readonly List<BuffAloneBase> mOverBuffs = [];

    /// <summary>The buffs of the step under way. A buff may add others, or kill its owner and so remove them all.</summary>
    readonly List<BuffAloneBase> stepping = [];
    bool isRemoved;

    public override void OnStart(List<EBattleAction> actIds)
    {
        isRemoved = false;
        actIds.Add(EBattleAction.EBattle_Action_Add_Buff);
        actIds.Add(EBattleAction.EBattle_Action_Remove_Buff);
        SetUseUpdate();
    }

    public override void OnRemove()
    {
        isRemoved = true;
        BuffAloneBase[] all = [.. mBuffs.Values, .. mOverBuffs];
        mBuffs.Clear();
        mOverBuffs.Clear();
        foreach (var buff in all)
            buff.Remove();
    }

    public override void ExcuteCommend(EBattleAction id, object action)
    {
        if (action is not BattleStruct.BuffStruct message)
            return;
        if (id == EBattleAction.EBattle_Action_Add_Buff)
            AddBuff(message.entity, message.buffId, message.args ?? []);
        else if (id == EBattleAction.EBattle_Action_Remove_Buff)
            RemoveBuff(message.buffId);
    }

    public override void OnUpdate(float delta)
    {
        stepping.Clear();
        for (var i = 0; i < mBuffs.Count; i++)
            stepping.Add(mBuffs.GetAt(i).Value);
        for (var i = mOverBuffs.Count - 1; i >= 0; i--)
            stepping.Add(mOverBuffs[i]);

        foreach (var buff in stepping)
            buff.OnUpdate(delta);
        foreach (var buff in stepping)
        {
            if (!buff.IsRemoved && buff.IsEnd() && (mOverBuffs.Remove(buff) || mBuffs.Remove(buff.BuffID)))
                buff.Remove();
        }
    }

    /// <summary>A restarted buff keeps its first source and arguments.</summary>
    public void AddBuff(EntityBase? source, int id, float[] args)
    {
        if (isRemoved)
            return;
        if (mBuffs.TryGetValue(id, out var running))
        {
            running.ResetBuffTime(force: false);
            return;
        }
        if (DictManager.Get<BuffAloneInfo>(id) is not { } row)
        {
            SdkManager.Bugly_Report(nameof(BuffCtrl), $"Buff {id} dont have");
            return;
        }

        var buff = IdFamily.Create<BuffAloneBase>("BuffAlone", id) ?? new();
        buff.Init(m_Entity, source, id, args, row);
        // Its first hit may have killed the owner.
        if (isRemoved)
            buff.Remove();
        else if (row.OverType != 0)
            mOverBuffs.Add(buff);
        else if (!mBuffs.TryAdd(id, buff))
            buff.Remove();
    }

    /// <summary>Stacking buffs are left to run out.</summary>
    public void RemoveBuff(int id)
    {
        if (mBuffs.Remove(id, out var buff))
            buff.Remove();
    }
}
