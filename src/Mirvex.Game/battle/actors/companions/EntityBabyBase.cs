namespace Mirvex;

/// <summary>A pet: it follows its owner, cannot be hit, shares the owner's pet bonuses and learns skills of its own.</summary>
public class EntityBabyBase : EntityCallBase
{
    /// <summary>The piece of equipment that the pet stands for.</summary>
    public string babyUniqueid = "";

    readonly SkillPool skillPool = new();

    EntityData Owner => m_Parent!.m_EntityData;

    public override bool SetHitted(HittedData data) => false;

    /// <summary>One skill that the pet could learn, or none.</summary>
    public List<int> GetBabySkill() => skillPool.Draw(1);

    public void LearnSkill(int skillid)
    {
        AddSkillInternal(skillid);
        skillPool.Remove(skillid);
    }

    /// <summary>Shows the skill's icon over the pet.</summary>
    public void CreateSkillUI(int skillId)
    {
        var popup = GameLogic.EffectGet("Game/UI/BabySkill");
        popup?.SetParentNormal(GameNode.m_HP);
        popup?.Require<BabySkillUI>().Init(this, skillId);
    }

    /// <summary>Gives back the owner's pet bonuses as they were, and takes them as they are now.</summary>
    public void UpdateAttributes()
    {
        foreach (var text in m_EntityData.mSelfAttributes)
        {
            var taken = Goods_goods.GetGoodData(text);
            m_EntityData.ExcuteAttributes(taken.goodType, -taken.value);
        }
        m_EntityData.mSelfAttributes.Clear();
        foreach (var text in Owner.mBabyAttributes)
        {
            m_EntityData.mSelfAttributes.Add(text);
            m_EntityData.ExcuteAttributes(text);
        }
    }

    public void UpdateSkillIds()
    {
        foreach (var skillId in Owner.mBabySkillIds)
            AddSkill(skillId);
    }

    protected override void OnInit()
    {
        base.OnInit();
        foreach (var row in DictManager.GetList<SkillBabyInfo>())
        {
            if (row.Weight > 0 && row.UnlockStage <= LocalSave.Instance.mStage.CurrentStage)
                skillPool.Add(row.id, row.Weight);
        }
        GameLogic.Release.Entity.SetBaby(this);
        UpdateAttributes();
        SetCollider(Owner.GetBabyResistBullet());
        ShowHP(false);
        RemoveColliders();
        GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;
    }

    protected override void UpdateProcess(float delta)
    {
        base.UpdateProcess(delta);
        if (!GetIsDead())
            m_AttackCtrl.UpdateProgress();
    }

    protected override void UpdateFixed()
    {
        if (!GetIsDead())
            m_MoveCtrl.UpdateProgress();
    }

    protected virtual void OnGotoNextRoom(RoomGenerateBase.Room room) =>
        SetPosition(m_Parent!.position + Angle.Direction(GameLogic.Random(-80f, 80f)) * GameLogic.Random(0f, 1f));

    protected override void OnDeInitLogic()
    {
        GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
        base.OnDeInitLogic();
    }
}
