/*
 * Builds the hits and buffs that actors send each other and shows the numbers that float over a
 * target. Each SendHit method fixes the source type and the sound, has GetHitStruct fill in the
 * hit, and passes it to Send, which gives it to the target as a command. Buffs take the same road
 * with their own two commands. CreateHPChanger runs separately, on a hit whose real_hit is already
 * set, and GetHPChangerAnimation supplies curves by hit type.
 */
using Key = Mirvex.ConstString.GoodsType;

namespace Mirvex;

// Hits and buffs travel to their target as commands, which it has carried out when the sender returns.
public static partial class GameLogic
{
    /// <summary>
    /// These are ids of curves in the Curve_curve table. Only the rise differs between hit types;
    /// scale and alpha are shared.
    /// </summary>
    const int PlainRiseCurve = 100013;
    const int NumberScaleCurve = 100014;
    const int NumberAlphaCurve = 100015;
    const int CritRiseCurve = 100016;
    const int HeadShotRiseCurve = 100017;

    /// <summary>
    /// Filled by GetHPChangerAnimation at the first request for each type and never cleared here.
    /// </summary>
    static readonly Dictionary<HitType, AnimationData> mAnimationList = [];

    /// <summary>The curves of a floating number over its life.</summary>
    public sealed record AnimationData(Curve Rise, Curve Scale, Curve Alpha);

    /// <summary>A positive amount is a heal, whatever <paramref name="hittype"/> says.</summary>
    public static HitStruct GetHitStruct(
        EntityBase? source,
        long beforehit,
        HitType hittype,
        HitBulletStruct? bulletdata,
        HitSourceType sourcetype,
        EElementType element = EElementType.eNone,
        int buffid = 0,
        int soundid = 0
    ) =>
        new()
        {
            source = source,
            before_hit = beforehit,
            type = beforehit > 0 ? HitType.Add : hittype,
            bulletdata = bulletdata,
            sourcetype = sourcetype,
            element = element,
            buffid = buffid,
            soundid = soundid,
        };

    /// <summary>
    /// The sound belongs to the one that is hit, not to the bullet.
    /// </summary>
    public static void SendHit_Bullet(
        EntityBase? target,
        EntityBase? source,
        long beforehit,
        HitType hittype,
        HitBulletStruct? bulletdata
    ) =>
        Send(
            target,
            GetHitStruct(source, beforehit, hittype, bulletdata, HitSourceType.eBullet, soundid: HitSound(target))
        );

    public static void SendHit_Trap(EntityBase? target, long beforehit) =>
        Send(target, PlainHit(null, beforehit, HitSourceType.eTrap, HitSound(target)));

    /// <summary>A touch never heals.</summary>
    public static void SendHit_Body(
        EntityBase? target,
        EntityBase? source,
        long beforehit,
        int soundid = SoundId.BodyContact
    )
    {
        // Damage is negative, so zero and positive amounts are dropped here before GetHitStruct
        // could turn a positive one into a heal.
        if (beforehit < 0)
            Send(target, PlainHit(source, beforehit, HitSourceType.eBody, soundid));
    }

    /// <summary>
    /// Carries no sound: soundid stays 0.
    /// </summary>
    public static void SendHit_Buff(
        EntityBase? target,
        EntityBase? source,
        long beforehit,
        EElementType element,
        int buffid
    ) => Send(target, GetHitStruct(source, beforehit, HitType.Normal, null, HitSourceType.eBuff, element, buffid));

    /// <summary>
    /// Takes only the amount and the source type from the first hit. Its bullet data, element, buff
    /// and sound are left behind, and the new type is Rebound unless the amount is positive.
    /// </summary>
    public static void SendHit_Rebound(EntityBase? target, EntityBase? source, HitStruct hs) =>
        Send(target, GetHitStruct(source, hs.before_hit, HitType.Rebound, null, hs.sourcetype));

    public static void SendHit_Skill(EntityBase? target, long beforehit) =>
        Send(target, PlainHit(null, beforehit, HitSourceType.eSkill, HitSound(target)));

    /// <summary>
    /// The type is Add even when the value is zero or negative, because it is passed in as such.
    /// </summary>
    public static void Send_Recover(EntityBase? target, long value) =>
        Send(target, GetHitStruct(null, value, HitType.Add, null, HitSourceType.eRecover));

    public static void SendBuff(EntityBase? target, EntityBase? source, int buffid, params float[]? args) =>
        target?.ExcuteCommend(EBattleAction.EBattle_Action_Add_Buff, new BattleStruct.BuffStruct(source, buffid, args));

    /// <summary>
    /// A buff without a source; the target receives null in its place.
    /// </summary>
    public static void SendBuff(EntityBase? target, int buffid, params float[]? args) =>
        SendBuff(target, null, buffid, args);

    /// <summary>
    /// The buff is named by its id alone, with neither source nor arguments.
    /// </summary>
    public static void RemoveBuff(EntityBase? target, int buffid) =>
        target?.ExcuteCommend(
            EBattleAction.EBattle_Action_Remove_Buff,
            new BattleStruct.BuffStruct(null, buffid, null)
        );

    /// <summary>Shows a hit's <c>real_hit</c> above its target.</summary>
    public static void CreateHPChanger(EntityBase? from, EntityBase to, HitStruct hs)
    {
        // Outside a battle (the patrol window's little scene) there is no battle screen to float over.
        if (!InGame)
            return;
        // A missing resource costs only the number; the camera can still shake below.
        if (EffectGet(HPChanger.Path) is { } label)
        {
            label.SetParentNormal(GameNode.m_HP);
            label.Require<HPChanger>().Init(to, hs);
        }
        // Only the hero's own critical hits by bullet or touch shake the camera, so criticals from
        // other source types do not.
        if (
            from.Exists
            && from.IsSelf
            && hs is { type: HitType.Crit, sourcetype: HitSourceType.eBullet or HitSourceType.eBody }
        )
            GameNode.CameraShake(CameraShakeType.Crit);
    }

    /// <summary>
    /// Fills real_hit directly, as this is no hit that a target has worked out. Without a from
    /// actor the camera stays still.
    /// </summary>
    public static void ShowHPMaxChange(long change) =>
        CreateHPChanger(null, Self, new() { real_hit = change, type = HitType.HPMaxChange });

    public static AnimationData GetHPChangerAnimation(HitType type)
    {
        if (mAnimationList.TryGetValue(type, out var known))
            return known;
        var curves = LocalModelManager.Instance.Curve_curve;
        var rise = type switch
        {
            HitType.HeadShot => HeadShotRiseCurve,
            HitType.Crit => CritRiseCurve,
            _ => PlainRiseCurve,
        };
        // Stores the set and returns it in one step, so the next request for this type skips the
        // table.
        return mAnimationList[type] = new(
            curves.GetCurve(rise),
            curves.GetCurve(NumberScaleCurve),
            curves.GetCurve(NumberAlphaCurve)
        );
    }

    /// <summary>The element of a buff's attribute name. Dark damage shows as plain damage.</summary>
    public static EElementType GetElement(string? value) =>
        value switch
        {
            Key.Att_Fire => EElementType.eFire,
            Key.Att_Poison => EElementType.ePoison,
            Key.Att_Thunder => EElementType.eThunder,
            Key.Att_Ice => EElementType.eIce,
            _ => EElementType.eNone,
        };

    /// <summary>
    /// The type is Normal only for zero or negative amounts; GetHitStruct turns the rest into Add.
    /// </summary>
    static HitStruct PlainHit(EntityBase? source, long beforehit, HitSourceType sourcetype, int soundid) =>
        GetHitStruct(source, beforehit, HitType.Normal, null, sourcetype, soundid: soundid);

    /// <summary>
    /// Gives 0 when the target or its data is missing.
    /// </summary>
    static int HitSound(EntityBase? target) => target?.m_Data?.HittedEffectID ?? 0;

    /// <summary>
    /// A null target is ignored, so the senders need no check of their own.
    /// </summary>
    static void Send(EntityBase? target, HitStruct hit) =>
        target?.ExcuteCommend(EBattleAction.EBattle_Action_Hitted_Once, hit);
}

public static partial class SoundId
{
    public const int BodyContact = 4100001;
}
