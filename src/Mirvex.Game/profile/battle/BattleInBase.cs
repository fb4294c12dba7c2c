namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>The running level or dungeon, mirrored into a file so that it can be resumed after the game is closed.</summary>
    public sealed class BattleInBase : LocalSaveBase
    {
        const float WriteDelay = 0.1f;

        public bool bHaveBattle;
        public ulong serveruserid;
        public int level;
        public float exp;
        public float gold;
        public List<int> skillids = [];
        public List<int> baby1Skillids = [];
        public List<int> baby2Skillids = [];
        public List<int> goodids = [];
        public List<EquipOne> equips = [];
        public long hp;
        public int RoomID;
        public int ResourcesID;
        public string? TmxID;
        public int reborn_skill_count;
        public int reborn_ui_count;

        /// <summary>The kind and the skills of a level-up choice that is still open.</summary>
        public int leveluptype;
        public List<int>? levelupskills = [];
        public List<int> learnskills = [];
        public List<int>? dungeonskills = [];
        public bool bGoldTurn;
        public int stage;
        public List<bool> firstshopbuy = NothingBought();
        public List<int> potions = [];

        Tween? pendingWrite;
        Action? flushWhenDue;
        float writeDue;
        bool unsaved;

        public static string GetFileName(ulong serverUserId) => $"{serverUserId}-battle.txt";

        /// <summary>The current user's snapshot, reset unless it holds a battle of theirs.</summary>
        public static BattleInBase Get()
        {
            var snapshot = FileUtils.GetBattleIn();
            if (!snapshot.GetHaveBattle())
                snapshot.DeInit();
            snapshot.LevelInit();
            return snapshot;
        }

        internal static List<bool> NothingBought() => [false, false];

        public bool GetHaveBattle() => bHaveBattle && serveruserid == Instance.GetServerUserID();

        public void SetHaveBattle(bool value)
        {
            bHaveBattle = value;
            Refresh();
        }

        public void CheckDifferentID()
        {
            if (serveruserid != Instance.GetServerUserID())
                DeInit();
        }

        public void LevelInit()
        {
            if (firstshopbuy.Count < 2)
                firstshopbuy = NothingBought();
        }

        /// <summary>The end of a run is written at once, so that it cannot be offered again.</summary>
        public void DeInit()
        {
            var endsRun = !string.IsNullOrEmpty(TmxID);
            bHaveBattle = bGoldTurn = false;
            hp = reborn_skill_count = reborn_ui_count = RoomID = 0;
            ResourcesID = level = 1;
            exp = 0;
            TmxID = "";
            levelupskills = null;
            firstshopbuy = NothingBought();
            equips.Clear();
            foreach (var ids in (List<int>[])[learnskills, skillids, baby1Skillids, baby2Skillids, goodids, potions])
                ids.Clear();
            Refresh();
            if (endsRun)
                Flush();
        }

        /// <summary>Writes now what is waiting to be written.</summary>
        public void Flush()
        {
            pendingWrite?.Kill();
            unsaved = unsaved && !FileUtils.WriteBattleInThread(this);
        }

        public override string ToString() =>
            GetHaveBattle() ? $"BattleInData level:{level} exp:{exp} hp:{hp}" : "BattleInData don't in battle.";

        // Changes come at the rate of hits, so each one puts the write off a little: the one write scheduled looks
        // again when it is due, and a hit only moves the moment on.
        protected override void OnRefresh()
        {
            unsaved = true;
            writeDue = Clock.RealTime + WriteDelay;
            if (pendingWrite is not { IsActive: true })
                pendingWrite = Tween.After(WriteDelay, flushWhenDue ??= FlushWhenDue).InRealTime();
        }

        void FlushWhenDue()
        {
            var left = writeDue - Clock.RealTime;
            if (left > 0)
                pendingWrite = Tween.After(left, flushWhenDue!).InRealTime();
            else
                Flush();
        }
    }
}
