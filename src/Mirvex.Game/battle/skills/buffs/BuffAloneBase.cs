/*
 * Runs a buff from start to removal, driven by BuffCtrl. Init stores the row and source, sets the
 * times and applies the first effects; OnUpdate then deals the periodic lines and, once time is
 * up, the dark burst. Ending does not undo anything by itself: BuffCtrl sees IsEnd and calls
 * Remove, which reverses what the flags and attrList record as applied. Subclasses change single
 * steps through the virtual hooks.
 */
namespace Mirvex;

/// <summary>One row of the buff table running on one actor. An id with a class "BuffAlone" + id runs as that class.</summary>
public partial class BuffAloneBase
{
    const int StunType = 1;

    protected BuffAloneInfo buff_data = null!;
    protected EntityBase m_Entity = null!;
    protected float[] args = [];

    Goods_goods.GoodData[] attrList = [];
    BuffData[] mEffects = [];
    /// <summary>
    /// Holds the sender, not a victim; read it through Source, which checks that the actor still
    /// exists.
    /// </summary>
    EntityBase? m_Target;
    EElementType element;
    Node? effect;
    float startTime;
    float endTime;
    bool isEnd;
    /// <summary>
    /// This flag and isTinting record what was really applied, so that Remove takes back no more
    /// than that.
    /// </summary>
    bool isStunning;
    bool isTinting;

    public int BuffID { get; private set; }
    public bool IsRemoved { get; private set; }

    /// <summary>The actor that sent the buff, for as long as it exists.</summary>
    protected EntityBase? Source => m_Target.Exists ? m_Target : null;

    bool IsStun => buff_data.BuffType == StunType;

    public void Init(EntityBase entity, EntityBase? source, int id, float[] args, BuffAloneInfo data)
    {
        (m_Entity, m_Target, BuffID, this.args, buff_data) = (entity, source, id, args, data);
        // Hits know no dark element, so the shared lookup lacks it.
        element =
            data.Attribute == ConstString.GoodsType.Att_Black
                ? EElementType.eBlack
                : GameLogic.GetElement(data.Attribute);
        // Needs the element set above, and force, because a stun would otherwise keep an end time
        // of 0 and be over at once.
        ResetBuffTime(force: true);
        InitEffects();
        OnStart();
    }

    /// <summary>A stun is not prolonged, unless forced.</summary>
    public void ResetBuffTime(bool force)
    {
        if (IsStun && !force)
            return;
        // Runs on the first start as well as on restarts, but not when a stun refuses to be
        // prolonged.
        OnResetBuffTime();
        // Ice lasts half as long on a boss: a Time of 4000 gives 2 seconds, counted from the end
        // of the delay.
        var share = element == EElementType.eIce && m_Entity.Type == EntityType.Boss ? 0.5f : 1;
        startTime = Updater.AliveTime + buff_data.Delay_time;
        endTime = startTime + buff_data.Time / 1000f * share;
    }

    /// <summary>
    /// A Time of 0 means no end of its own; such a buff lasts until it is removed.
    /// </summary>
    public bool IsEnd() => buff_data.Time != 0 && Updater.AliveTime >= endTime;

    public void OnUpdate(float delta)
    {
        if (isEnd || IsRemoved || Updater.AliveTime < startTime)
            return;
        DealBuffHit();
        // The last ticks come before the end check, and a buff they removed must not burst.
        if (IsRemoved || !IsEnd())
            return;
        isEnd = true;
        if (element == EElementType.eBlack)
            Excute_Black();
    }

    public void Remove()
    {
        // Set first, so that code reached from the steps below already sees the buff as removed.
        IsRemoved = true;
        foreach (var change in attrList)
            m_Entity.m_EntityData.ExcuteAttributes(change.goodType, -change.value);
        if (isStunning)
            m_Entity.m_EntityData.UpdateDizzy(-1);
        SkillLooks.Drop(ref effect);
        if (isTinting)
            m_Entity.m_Body.RemoveElement(element);
        OnRemove();
    }

    protected virtual void OnStart() { }

    protected virtual void OnResetBuffTime() { }

    protected virtual void OnRemove() { }

    void InitEffects()
    {
        // A stun must pass its roll and then GetCanDizzy; other buffs always take hold.
        var takesHold = !IsStun || GameLogic.Random(0, 100) < buff_data.DizzyChance;
        if (takesHold)
            effect = SkillLooks.Attach(m_Entity, buff_data.FxId);
        if (takesHold && IsStun)
            takesHold = isStunning = m_Entity.m_EntityData.GetCanDizzy();
        if (isStunning)
            m_Entity.m_EntityData.UpdateDizzy(1);

        // Runs even when a stun fails, so a resisted stun still deals its first lines.
        ExcuteFirstEffects();
        if (takesHold)
            Hold();
        if (element == EElementType.eBlack)
            InitBlack();
    }

    /// <summary>Starts what lasts: the tint, the attributes and the periodic lines.</summary>
    void Hold()
    {
        isTinting = element is EElementType.eFire or EElementType.eIce;
        if (isTinting)
            m_Entity.m_Body.AddElement(element);
        // Kept in a field because Remove subtracts these same values; it stays empty if the buff
        // never took hold.
        attrList = [.. Filled(buff_data.Attributes).Select(Goods_goods.GetGoodData)];
        foreach (var change in attrList)
            m_Entity.m_EntityData.ExcuteAttributes(change);
        // Parsing starts the tick clocks, so they count through the row's delay, and a restart
        // leaves them running.
        mEffects = [.. Filled(buff_data.Effects).Select(BuffData.Parse)];
    }

    static IEnumerable<string> Filled(string[] lines) => lines.Where(line => line != "");
}
