namespace Mirvex;

public sealed partial class EntityManager
{
    readonly List<EntityBase> round_list = [];
    readonly List<EntityBase> Sector_list = [];

    /// <summary>A new list of the hero's living enemies around an actor.</summary>
    public List<EntityBase> GetRoundEntities(EntityBase entity, float range, bool haveself) =>
        m_EntityList.FindAll(other =>
            (haveself || other != entity) && IsLive(other) && Distance(entity, other) < range
        );

    /// <summary>A new list of the creatures around a point, the rim and the dying included.</summary>
    public List<EntityBase> GetRoundEntitiesByFixedPos(
        Vector3 centerPos,
        float range,
        EntityBase entity,
        bool sameTeam
    ) =>
        m_EntityList.FindAll(other =>
            IsPresent(other)
            && Vector3.Distance(centerPos, other.position) <= range
            && GameLogic.IsSameTeam(entity, other) == sameTeam
        );

    /// <summary>The living creatures around an actor. The next call refills the list.</summary>
    public List<EntityBase> GetRoundSelfEntities(EntityBase self, float range, bool sameteam)
    {
        round_list.Clear();
        foreach (var other in m_EntityList)
        {
            if (IsOtherWithin(self, other, range) && GameLogic.IsSameTeam(self, other) == sameteam)
                round_list.Add(other);
        }
        return round_list;
    }

    /// <summary>Those within <paramref name="offsetangle"/> of a bearing. The next call refills the list.</summary>
    public List<EntityBase> GetSectorEntities(
        EntityBase self,
        float range,
        float middleangle,
        float offsetangle,
        bool sameteam
    )
    {
        Sector_list.Clear();
        foreach (var other in GetTargetList(self, sameteam))
        {
            if (
                IsOtherWithin(self, other, range)
                && MathF.Abs(Angle.Delta(middleangle, Utils.getAngle(other.position - self.position))) <= offsetangle
            )
                Sector_list.Add(other);
        }
        return Sector_list;
    }
}
