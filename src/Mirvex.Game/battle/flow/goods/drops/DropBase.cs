namespace Mirvex;

/// <summary>What one creature drops besides orbs and potions; the battle's mode chooses the kind.</summary>
public abstract class DropBase
{
    protected readonly List<BattleDropData> mList = [];

    protected SoldiersoldierInfo m_Data { get; private set; } = null!;
    protected long MaxHP { get; private set; }

    public void Init(SoldiersoldierInfo soldier, long maxHP)
    {
        (m_Data, MaxHP) = (soldier, maxHP);
        OnInit();
    }

    public virtual List<BattleDropData> GetDropDead()
    {
        GameLogic.Hold.Drop.GetRandomLevel(mList, m_Data);
        return mList;
    }

    /// <summary>What a change of health shakes loose, or null.</summary>
    public virtual List<BattleDropData>? GetHittedList(long change) => null;

    protected virtual void OnInit() { }
}

/// <summary>Items at death.</summary>
public sealed class DropDefault : DropBase;

/// <summary>Nothing at all.</summary>
public sealed class DropChallenge101 : DropBase
{
    public override List<BattleDropData> GetDropDead() => mList;
}

/// <summary>Sheds its gold pile by pile as it loses health.</summary>
public sealed class DropGold : DropBase
{
    long currentHP;
    int listcount;
    int allcount;

    public override List<BattleDropData> GetHittedList(long change)
    {
        currentHP += change;
        var owed = (int)((float)currentHP / MaxHP * listcount);
        var released = mList[..Math.Clamp(allcount - owed, 0, mList.Count)];
        mList.RemoveRange(0, released.Count);
        allcount = owed;
        return released;
    }

    protected override void OnInit()
    {
        currentHP = MaxHP;
        GameLogic.Hold.Drop.GetRandomGoldHitted(mList, m_Data);
        listcount = allcount = mList.Count;
    }
}
