/*
 * Turns the text lines of a buff row into damage or healing. A line is parsed into a BuffData;
 * ExcuteBuff multiplies its value by the figure that Basis finds, lets OnValue and the element
 * bonuses adjust it, and passes the result to Deal. First lines run once from ExcuteFirstEffects,
 * while the lasting ones wait in mEffects for DealBuffHit to find them due.
 */
namespace Mirvex;

// The damage and healing that a buff's lines deal.
public partial class BuffAloneBase
{
    /// <summary>A line such as "Attack% - 20", or with an interval in milliseconds, "Attack% - 500/20".</summary>
    protected sealed class BuffData(string hittype, float value, float updatetime)
    {
        /// <summary>
        /// The clock starts at parsing, so a line with an interval first ticks one full interval
        /// later.
        /// </summary>
        float current_time = Updater.AliveTime;

        public string hittype { get; } = hittype;
        public float value { get; } = value;

        public static BuffData Parse(string line)
        {
            var fields = line.Split(' ');
            var numbers = fields[2].Split('/');
            // The value is the last number and the interval, if given, the first: "500/20" after
            // "Attack%" gives a size of 20 / 100 = 0.2 and an interval of 0.5 seconds.
            var value = numbers.Float(numbers.Length - 1) * Goods_goods.GetSymbol(fields[1]);
            var interval = numbers.Length > 1 ? numbers.Int(0) / 1000f : 0;
            return new(fields[0], fields[0].Contains('%') ? value / 100 : value, interval);
        }

        /// <summary>A late line catches up by one tick a frame.</summary>
        public bool TakeTick()
        {
            if (Updater.AliveTime - current_time < updatetime)
                return false;
            // Moves on by one interval instead of to the present, so no tick is lost: 1.2 seconds
            // behind at 0.5 each, it ticks now and on the next call. An interval of 0 is due at
            // each call.
            current_time += updatetime;
            return true;
        }
    }

    /// <summary>
    /// Scales the amount before the element bonuses are added, so those are not scaled with it.
    /// </summary>
    protected virtual float OnValue(float value) => value;

    protected virtual void ExcuteBuff(BuffData data)
    {
        if (data.hittype == "")
            return;
        var amount = ExcuteElement(OnValue(data.value * Basis(data.hittype)));
        // Amounts smaller than 1 either way are dropped, and the owner may already be gone.
        if (MathF.Abs(amount) >= 1 && m_Entity.Exists)
            Deal(m_Entity, Source, amount);
    }

    /// <summary>A negative amount harms, a positive one heals.</summary>
    protected void Deal(EntityBase target, EntityBase? source, float amount) =>
        target.m_EntityData.ExcuteBuffs(source, BuffID, buff_data.Attribute, amount);

    void ExcuteFirstEffects()
    {
        // Thunder's first lines are settings for one strike, so they must not run as damage lines.
        if (element == EElementType.eThunder)
        {
            Excute_Thunder();
            return;
        }
        foreach (var line in Filled(buff_data.FirstEffects))
            ExcuteBuff(BuffData.Parse(line));
    }

    void DealBuffHit()
    {
        foreach (var line in mEffects)
        {
            // Asked again for each line, because a hit may kill the owner and so remove this buff
            // midway.
            if (!IsRemoved && line.TakeTick())
                ExcuteBuff(line);
        }
    }

    float Basis(string hittype)
    {
        var (own, source) = (m_Entity.m_EntityData, Source?.m_EntityData);
        // "Attack%" falls back to the body hit when the attack comes to 0. The fixed kinds give 1,
        // so the line's value is itself the amount. Kinds that need a source give 0 without one,
        // and ExcuteBuff then deals nothing.
        return hittype switch
        {
            "Attack%" when source != null => source.GetAttackBase(Source!.m_Weapon?.m_Data.Attack ?? 0)
                is not 0
                    and var attack
                ? attack
                : source.GetBodyHit(),
            "AttackBase%" => source?.attribute.AttackValue.ValueCount ?? 0,
            "BodyHit%" => source?.GetBodyHit() ?? 0,
            "SourceHP%" => source?.CurrentHP ?? 0,
            "SourceHPMax%" => source?.MaxHP ?? 0,
            "TargetHP%" => own.CurrentHP,
            "TargetHPMax%" or "HPRecover%" => own.MaxHP,
            "HPRecoverBase%" => own.attribute.HPValue.ValueCount,
            "HPRecover" or "FixedDamage" => 1,
            _ => 0,
        };
    }

    /// <summary>Adds the source's bonuses for the buff's element.</summary>
    float ExcuteElement(float value)
    {
        if (Source?.m_EntityData.attribute is not { } set)
            return value;
        var (add, percent) = element switch
        {
            EElementType.eFire => (set.Att_Fire_Add.Value, set.Att_Fire_AddPercent.Value),
            EElementType.ePoison => (set.Att_Poison_Add.Value, set.Att_Poison_AddPercent.Value),
            EElementType.eIce => (set.Att_Ice_Add.Value, set.Att_Ice_AddPercent.Value),
            EElementType.eThunder => (set.Att_Thunder_Add.Value, set.Att_Thunder_AddPercent.Value),
            EElementType.eBlack => (set.Att_Black_Add.Value, set.Att_Black_AddPercent.Value),
            _ => (0, 0),
        };
        // Harm is negative, so subtracting the flat bonus deepens it: -20 with 5 added and 0.1
        // percent bonus gives -25 * 1.1 = -27.5.
        return (value - add) * (1 + percent);
    }
}
