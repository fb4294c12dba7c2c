/*
 * Holds the actors in separate lists, which the Add and Set methods fill and the target searches
 * read. For the hero's enemies, ending and delisting are separate steps: Remove calls DeInit on
 * the actor, while RemoveLogic takes it off the list. Bulk clearing goes through TearDown, which
 * does both. DeInit clears enemies and towers first, then ends the hero, then the pets and part
 * bodies.
 */
namespace Mirvex;

/// <summary>Knows every actor of the running battle: the two sides, towers, pets and part bodies.</summary>
public sealed partial class EntityManager : Component
{
    readonly List<EntityBase> m_HeroList = [];
    readonly List<EntityBase> m_EntityList = [];
    readonly List<EntityTowerBase> m_TowerList = [];
    readonly List<EntityBabyBase> m_BabyList = [];
    readonly List<EntityPartBodyBase> m_PartBodyList = [];

    /// <summary>The player's hero; unset outside a battle.</summary>
    public EntityHero Self { get; private set; } = null!;

    public void SetSelf(EntityHero hero)
    {
        Self = hero;
        AddHero(hero);
    }

    public void AddHero(EntityBase hero) => m_HeroList.Add(hero);

    /// <summary>Enlists a creature against the hero.</summary>
    public void Add(EntityBase entity)
    {
        if (!m_EntityList.Contains(entity))
            m_EntityList.Add(entity);
    }

    public void RemoveLogic(EntityBase entity) => m_EntityList.Remove(entity);

    /// <summary>
    /// An actor that is neither the hero nor on the enemy list is ignored, so a call after
    /// RemoveLogic does not end an enemy again.
    /// </summary>
    public void Remove(EntityBase entity)
    {
        if (entity == Self || m_EntityList.Contains(entity))
            entity.DeInit();
    }

    public void AddTower(EntityTowerBase tower)
    {
        if (m_TowerList.Contains(tower))
            SdkManager.Bugly_Report("EntityManager.cs", $"AddTower is already contains {tower.Node.Name}");
        else
            m_TowerList.Add(tower);
    }

    public void RemoveTower(EntityTowerBase tower)
    {
        // The tower leaves the list before its DeInit, so a repeated call finds nothing to remove
        // and does not end it twice.
        if (m_TowerList.Remove(tower))
            tower.DeInit();
    }

    public void SetBaby(EntityBabyBase baby) => m_BabyList.Add(baby);

    public void RemoveBaby(EntityBabyBase baby)
    {
        baby.DeInit();
        m_BabyList.Remove(baby);
    }

    public void SetPartBody(EntityPartBodyBase partbody) => m_PartBodyList.Add(partbody);

    public void RemovePartBody(EntityPartBodyBase partbody, bool gotonextroom = false)
    {
        // Set before DeInit, so that the flag already holds while the part body ends.
        partbody.bGotoRoomRemove = gotonextroom;
        partbody.DeInit();
        m_PartBodyList.Remove(partbody);
    }

    /// <summary>The registry's own list of the hero's enemies, which one leaves as it dies.</summary>
    public List<EntityBase> GetEntities() => m_EntityList;

    public int GetEntityCount() => m_EntityList.Count;

    public int GetActiveEntityCount()
    {
        var count = 0;
        // Of five listed actors, one dying and one on an inactive node, this counts 3, where
        // GetEntityCount gives 5.
        foreach (var entity in m_EntityList)
            count += IsLive(entity) ? 1 : 0;
        return count;
    }

    public EntityBase? GetEntityBase(Node obj) =>
        GetEntityByChild(obj) is { } entity && m_EntityList.Contains(entity) ? entity : null;

    /// <summary>The actor, of any side, whose own node this is.</summary>
    public EntityBase? GetEntityByChild(Node obj) => obj.Get<EntityBase>();

    public bool IsSelfObject(Node obj) => Self.Exists && Self.Node == obj;

    /// <summary>Gives each pet its chance to learn a skill after the hero's level-up.</summary>
    public void BabyRandomSkill()
    {
        for (var i = 0; i < m_BabyList.Count; i++)
        {
            if (GameLogic.Random01() < m_BabyList[i].m_EntityData.attribute.BabyLearnSkillRate.Value)
                TeachBaby(i);
        }
    }

    public void MonstersClear()
    {
        TearDown(m_EntityList);
        TearDown(m_TowerList);
    }

    public void DeInit()
    {
        MonstersClear();
        if (Self.Exists)
        {
            Self.DeInit();
            Self.Node.Destroy();
        }
        m_HeroList.Clear();
        DeInitBabies();
        DeInitPartBodies();
    }

    public void DeInitBabies() => TearDown(m_BabyList);

    public void DeInitPartBodies() => TearDown(m_PartBodyList);

    /// <summary>
    /// The index is the pet's place in m_BabyList and picks its save slot: 0 and 1 are saved, while
    /// a pet at 2 learns the skill without a save here.
    /// </summary>
    void TeachBaby(int index)
    {
        var baby = m_BabyList[index];
        foreach (var skill in baby.GetBabySkill())
        {
            if (skill == 0)
                continue;
            if (index == 0)
                LocalSave.Instance.BattleIn_UpdateBaby1Skill(skill);
            else if (index == 1)
                LocalSave.Instance.BattleIn_UpdateBaby2Skill(skill);
            baby.LearnSkill(skill);
            baby.CreateSkillUI(skill);
        }
    }

    // One actor's end may take others off the list, so no index survives a step.
    static void TearDown<T>(List<T> actors)
        where T : EntityBase
    {
        // Reads the last entry afresh on each pass: if the end of C in [A, B, C] also takes off B,
        // the next pass finds A.
        while (actors is [.., var last])
        {
            if (last.Exists)
                last.DeInit();
            // Does nothing if DeInit has already delisted the actor; otherwise this shrinks the
            // list so that the loop can end, even for an actor that no longer exists.
            actors.Remove(last);
        }
    }
}
