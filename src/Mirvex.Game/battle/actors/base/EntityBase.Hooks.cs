namespace Mirvex;

// What skills, buffs and windows listen to. These are fields rather than events because other classes raise them.
public partial class EntityBase
{
    public Action? Event_DeInit;
    public Action<Vector3>? Event_PositionBy;
    public Action<bool>? OnMoveEvent;

    public Action? Event_OnAttack;
    public Action? OnSkillActionEnd;
    public Action<WeaponBase>? OnBeforeDoAttack;
    public Action<WeaponBase>? OnAfterDoAttack;

    /// <summary>On the attacker, with the victim and the way it was pushed; so is the next.</summary>
    public Action<EntityBase, Vector3>? OnHitAction;
    public Action<EntityBase, Vector3>? OnKillAction;
    public Action<EntityBase, HitStruct, HittedData>? OnHitAction2;
    public Action<EntityBase>? OnMonsterDeadAction;
    public Action<EntityBase, long>? OnCrit;
    public Action<EntityBase>? OnHeadShot;
    public Action<EntityBase>? OnLight45;

    /// <summary>On the victim, with the attacker, if there is one, and the amount.</summary>
    public Action<EntityBase?, long>? OnHitted;
    public Action<HitStruct>? OnHitted2;
    public Action<HitStruct>? OnBodyHitByArgs;
    public Action<bool>? OnPlayHittedAction;
    public Action? OnMiss;
    public Action<bool>? OnDizzy;

    public Action<long, long, float, long>? OnChangeHPAction;

    /// <summary>With the maximum before and after.</summary>
    public Action<long, long>? OnMaxHpUpdate;
    public Action<long>? Shield_CountAction;
    public Action<long>? Shield_ValueAction;
    public Action? OnWillDead;
    public Action? OnFullHP;

    public Action<int>? OnLearnNewSkill;
    public Action<int>? OnLevelUp;
    public Action? OnAbsorbHpFood;
    public Action? OnMissAngel;
    public Action? OnMissDemon;
    public Action? OnMissShop;
    public Action? OnInBossRoom;

    public delegate float GetResult<in T1, in T2>(T1 first, T2 second);

    public EntityBaseFunc<HitStruct, EntityBase> OnCalBulletFlyDisFunc { get; } = new();
    public EntityBaseFunc<Goods_goods.GoodData, EntityBase> OnAbsorbFoodFunc { get; } = new();

    /// <summary>A chain of callbacks whose last one gives the answer; 0 when there is none.</summary>
    public sealed class EntityBaseFunc<T1, T2>
    {
        GetResult<T1, T2>? chain;

        public void Add(GetResult<T1, T2> callback) => chain += callback;

        public void Remove(GetResult<T1, T2> callback) => chain -= callback;

        public float Invoke(T1 first, T2 second) => chain?.Invoke(first, second) ?? 0;
    }
}
