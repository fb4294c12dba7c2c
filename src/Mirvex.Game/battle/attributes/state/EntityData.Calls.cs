/*
 * Rolls for a meteorite when this actor attacks and for a call when a monster dies: the Add
 * methods fill two weighted lists, and each handler compares one roll with its list's total before
 * GetRandom picks an entry.
 */
namespace Mirvex;

// What may follow an attack or a kill. A list's total weight is the percent chance that anything does.
public sealed partial class EntityData
{
    const int MeteoriteRange = 7;
    const float MeteoriteHeight = 21;

    readonly WeightRandom<AttackCallData> mAttackMeteorite = new();
    readonly WeightRandom<DeadCallData> mCallWeight = new();

    public void AddAttackMeteorite(AttackCallData data) => mAttackMeteorite.Add(data, data.weight);

    public void AddDeadCall(DeadCallData data) => mCallWeight.Add(data, data.weight);

    void OnAttackCreate()
    {
        var chance = mAttackMeteorite.GetAllWeight();
        // Zero is caught first, since a roll of exactly 0 would pass the comparison and draw from
        // an empty list.
        if (chance == 0 || GameLogic.Random(0f, 100f) > chance)
            return;
        var call = mAttackMeteorite.GetRandom();
        var landing = GameLogic.Release.MapCreatorCtrl.RandomPositionRange(m_Entity, MeteoriteRange);
        var sky = m_Entity.position + new Vector3(0, MeteoriteHeight, 0);
        var bullet = GameLogic.Release.Bullet.CreateSlopeBullet(m_Entity, call.id, sky, landing);
        bullet?.mBulletTransmit?.SetAttack(MathQor.CeilToInt(call.hitratio * GetAttackBase()));
    }

    void OnMonsterDead(EntityBase dead)
    {
        if (GameLogic.Random(0, 100) < mCallWeight.GetAllWeight())
            mCallWeight.GetRandom().OnDead?.Invoke(dead);
    }
}
