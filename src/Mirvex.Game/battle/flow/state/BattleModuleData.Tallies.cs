namespace Mirvex;

// The boss bar, and what the achievements ask about a run.
public sealed partial class BattleModuleData
{
    readonly Dictionary<int, int> hitsByRoom = [];
    readonly Dictionary<int, int> monsterKills = [];
    readonly Dictionary<int, int> bossKills = [];
    float startTime;

    /// <summary>Of all the bosses in the room together.</summary>
    public long BossMaxHP { get; private set; }
    public long BossCurrentHP { get; private set; }

    public void AddBossMaxHP(long hp)
    {
        BossMaxHP += hp;
        BossCurrentHP += hp;
        ShowBossHP();
    }

    /// <param name="hp">Negative for damage.</param>
    public void BossChangeHP(long hp)
    {
        BossCurrentHP += hp;
        ShowBossHP();
        if (BossCurrentHP <= 0)
            BossHPClear();
    }

    public float GetBossHPPercent() => BossMaxHP == 0 ? 0 : (float)BossCurrentHP / BossMaxHP;

    public void BossHPClear() => BossMaxHP = BossCurrentHP = 0;

    public void AddHittedCount(int roomid) => CountUp(hitsByRoom, roomid);

    public int GetHittedCount() => hitsByRoom.Values.Sum();

    /// <summary>The hits that the hero took in rooms 1 to <paramref name="lastRoom"/>.</summary>
    public int GetHittedCount(int lastRoom) =>
        hitsByRoom.Where(room => room.Key >= 1 && room.Key <= lastRoom).Sum(room => room.Value);

    public void AddKillMonsters(int entityid) => CountUp(monsterKills, entityid);

    public int GetKillMonsters() => monsterKills.Values.Sum();

    public int GetKillMonsters(int entityid) => monsterKills.GetValueOrDefault(entityid);

    public void AddKillBoss(int entityid) => CountUp(bossKills, entityid);

    public int GetKillBoss() => bossKills.Values.Sum();

    public int GetKillBoss(int entityid) => bossKills.GetValueOrDefault(entityid);

    /// <summary>Whole seconds of game time since the run began.</summary>
    public int GetGameTime() => (int)(Updater.AliveTime - startTime);

    static void CountUp(Dictionary<int, int> counts, int key) => counts[key] = counts.GetValueOrDefault(key) + 1;

    void ShowBossHP() => AppFacade.Instance.SendNotification(NotifyConst.BATTLE_UI_BOSSHP_UPDATE, GetBossHPPercent());

    void ResetTallies()
    {
        hitsByRoom.Clear();
        monsterKills.Clear();
        bossKills.Clear();
        startTime = Updater.AliveTime;
    }
}
