namespace Mirvex;

/// <summary>An attribute that comes and goes with some condition, and is never held twice.</summary>
public abstract class SkillAloneSwitchBase : SkillAloneBase
{
    protected Goods_goods.GoodData bonus = new();
    bool isOn;

    /// <summary>False when nothing changed.</summary>
    protected bool Switch(bool on)
    {
        if (on == isOn)
            return false;
        isOn = on;
        Apply(on ? bonus.value : -bonus.value);
        return true;
    }

    protected virtual void Apply(long value) => State.ExcuteAttributes(bonus.goodType, value);

    /// <summary>Reads a number and the bonus from the skill's arguments, or reports why it cannot.</summary>
    protected bool ReadArgs(string emptyBonusFault, out float number)
    {
        var isNumber = Args.TryFloat(0, out number);
        if (Args.Length != 2)
            ReportRow($"args.length:{Args.Length} != 2");
        else if (!isNumber)
            ReportRow("args[0] is not a float type.");
        else if (Args[1] == "")
            ReportRow(emptyBonusFault);
        else
        {
            bonus = Goods_goods.GetGoodData(Args[1]);
            return true;
        }
        return false;
    }
}

/// <summary>An attribute while HP is below a percentage.</summary>
public sealed class SkillAlone1081 : SkillAloneSwitchBase
{
    float percent;

    protected override void OnInstall()
    {
        if (ReadArgs("args[1] is invalid.", out percent))
            m_Entity.OnChangeHPAction += OnChangeHP;
    }

    protected override void OnUninstall() => m_Entity.OnChangeHPAction -= OnChangeHP;

    void OnChangeHP(long current, long max, float share, long change) => Switch(share < percent / 100);
}

/// <summary>An attribute for the first seconds of each room.</summary>
public sealed class SkillAlone1084 : SkillAloneSwitchBase
{
    readonly SequencePool mSeqPool = new();
    float time_;

    protected override void OnInstall()
    {
        if (ReadArgs("args[1] is null.", out time_))
            GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;
    }

    protected override void OnUninstall()
    {
        mSeqPool.Clear();
        Switch(false);
        GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
    }

    void OnGotoNextRoom(RoomGenerateBase.Room room)
    {
        Switch(true);
        mSeqPool.Get().Wait(time_).Call(() => Switch(false));
    }
}

/// <summary>An attribute while the owner moves.</summary>
public sealed class SkillAlone1236 : SkillAloneSwitchBase
{
    protected override void OnInstall()
    {
        bonus = Goods_goods.GetGoodData(Args[0]);
        m_Entity.OnMoveEvent += OnMove;
    }

    protected override void OnUninstall() => m_Entity.OnMoveEvent -= OnMove;

    protected override void Apply(long value) => State.attribute.Excute(bonus.goodType, value);

    void OnMove(bool moving) => Switch(moving);
}

/// <summary>Holds its row's attributes up to and including a room of the run.</summary>
public sealed class SkillAlone3001 : SkillAloneBase
{
    int level;

    protected override void OnInstall()
    {
        level = Args.Int(0);
        GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;
    }

    protected override void OnUninstall() => GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;

    void OnGotoNextRoom(RoomGenerateBase.Room room)
    {
        if (level < room.RoomID)
            Uninstall();
    }
}

/// <summary>Faster attacks at or below a share of HP.</summary>
public sealed class SkillAlone3002 : SkillAloneSwitchBase
{
    float percent;

    protected override void OnInstall()
    {
        percent = Args.Float(0);
        bonus = new() { goodType = ConstString.GoodsType.AttackSpeedPercent, value = Args.Long(1) };
        m_Entity.OnChangeHPAction += OnChangeHP;
    }

    protected override void OnUninstall()
    {
        m_Entity.OnChangeHPAction -= OnChangeHP;
        Switch(false);
    }

    void OnChangeHP(long current, long max, float share, long change) => Switch(share <= percent);
}

/// <summary>Less damage, and a ring to show it, while the owner stands still.</summary>
public sealed class SkillAlone3003 : SkillAloneSwitchBase
{
    Node? obj;

    protected override void OnInstall()
    {
        bonus = new() { goodType = ConstString.GoodsType.DamageResistPercent, value = Args.Long(0) };
        m_Entity.OnMoveEvent += OnMoveEvent;
    }

    protected override void OnUninstall()
    {
        m_Entity.OnMoveEvent -= OnMoveEvent;
        OnMoveEvent(moving: true);
    }

    void OnMoveEvent(bool moving)
    {
        if (!Switch(!moving))
            return;
        if (moving)
            SkillLooks.Drop(ref obj);
        else
            obj = SkillLooks.Attach(m_Entity, FxId.StandingGuard);
    }
}
