namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>Counters that several features need and that belong to no other section.</summary>
    public sealed class LocalSaveExtra : LocalSaveBase
    {
        const int GuideBattleNotNeeded = 2;

        /// <summary>The chapter that <see cref="list"/> belongs to.</summary>
        public int stage = 1;

        /// <summary>By layer: 1 once it has been visited.</summary>
        public Dictionary<int, int> list = [];

        /// <summary>How often the game-over window has opened.</summary>
        public int overopencount;

        /// <summary>The mode of the battle that the snapshot belongs to.</summary>
        public int battleinmode = (int)GameMode.eLevel;

        /// <summary>Layers cleared while the gear tutorial was waiting.</summary>
        public int guideequipalllayer;

        /// <summary>The tutorial battle: 0 not played, 1 finished, 2 not needed.</summary>
        public int guidebattleProcess;
        public long EquipDropRate;

        /// <summary>The number of the last server request.</summary>
        public uint mTransID;

        public void Init()
        {
            if (Instance.mStage.MaxLevel > 0)
                SetGuideBattleProcess(GuideBattleNotNeeded);
        }

        /// <summary>Asking about another chapter forgets the visits of this one.</summary>
        public int GetLayerCount(int stage, int layer)
        {
            if (stage != this.stage)
                list.Clear();
            this.stage = stage;
            list.TryAdd(layer, 0);
            return list[layer];
        }

        public void AddLayerCount(int stage, int layer)
        {
            if (GetLayerCount(stage, layer) != 0)
                return;
            list[layer] = 1;
            Refresh();
        }

        public void AddEquipAllLayer()
        {
            guideequipalllayer++;
            Refresh();
        }

        /// <summary>Whether monsters drop gear yet.</summary>
        public bool Get_Equip_Drop() =>
            Instance.Card_GetLevel() >= GameConfig.GetEquipUnlockTalentLevel()
            || Instance.GetHaveEquips(true).Count > 1
            || Instance.Stage_GetStage() > 1
            || guideequipalllayer >= GameConfig.GetEquipGuide_alllayer();

        /// <summary>Whether they drop upgrade scrolls yet.</summary>
        public bool Get_EquipExp_Drop() =>
            Get_Equip_Drop() && Instance.Card_GetLevel() >= GameConfig.GetEquipExpUnlockTalentLevel();

        public void SetGuideBattleProcess(int value)
        {
            guidebattleProcess = value;
            Refresh();
        }

        public void SetEquipDropRate(long value)
        {
            EquipDropRate = value;
            Refresh();
        }

        public void InitTransID(uint id)
        {
            if (mTransID >= id)
                return;
            mTransID = id;
            Refresh();
        }

        public uint GetTransID()
        {
            mTransID++;
            Refresh();
            return mTransID;
        }
    }
}
