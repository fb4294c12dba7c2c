namespace Qor.Util;

/// <summary>A bullet that an attack may call down, with its share of the damage.</summary>
public sealed class AttackCallData : WeightRandomDataBase
{
    public float hitratio;

    public AttackCallData(int bulletId, float hitratio, int weight)
        : base(bulletId) => (this.hitratio, this.weight) = (hitratio, weight);
}

/// <summary>Something that may happen where an actor dies.</summary>
public sealed class DeadCallData : WeightRandomDataBase
{
    public Action<EntityBase> OnDead;

    public DeadCallData(int id, Action<EntityBase> onDead, int weight)
        : base(id) => (OnDead, this.weight) = (onDead, weight);
}
