/*
 * Tracks how far the player is in each kind of achievement and which rows are claimed. Progress is
 * shared by all rows of one typeId, while the claimed state belongs to a single row id. Init comes
 * first: it takes over old preferences, then recounts if this device has not done so yet. After
 * that the game reports through UpdateAchieveProg and UpdateAchieveState, which notify the task
 * window and refresh the record.
 */
namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>The achievements of the task window: progress by <see cref="AchieveType"/>, and the claimed rows.</summary>
    public sealed class LocalAchieve : LocalSaveBase
    {
        const string RecountKey = "achieveForceVersion";

        /// <summary>Changing this makes every device recount once.</summary>
        const string RecountVersion = "490";

        public int Version;
        public Dictionary<int, int> achieveProg = [];
        public Dictionary<int, int> achieveState = [];

        public void Init()
        {
            // Goes before the recount, which keeps the fusion total and the best equipment level
            // found in the map; run later, it could overwrite recounted values.
            if (Version == 0)
            {
                Migrate(achieveProg, "achieveProg", row => row.typeId);
                Migrate(achieveState, "achieveState", row => row.id);
                Version = 1;
                Refresh();
            }
            // The marker lies in the preferences and not in this record, so the recount is tied to
            // the device.
            if (PlayerPrefsEncrypt.GetString(RecountKey) == RecountVersion)
                return;
            PlayerPrefsEncrypt.SetString(RecountKey, RecountVersion);
            ForceUpdateEveryAchieve();
            Instance.userInfo.gameMode = GameType.NormalMode;
            Instance.userInfo.Refresh();
        }

        public int GetAchieveProg(int typeId) => achieveProg.GetValueOrDefault(typeId);

        public int GetAchieveState(int id) => achieveState.GetValueOrDefault(id);

        /// <summary>
        /// Draws and player level replace the old value, fusions add to it, and the others only
        /// ever rise. With 5 stored, a report of 3 leaves Chapters at 5 but makes Fusions 8. A
        /// value that is not higher, or an unknown type, ends without a notification.
        /// </summary>
        public void UpdateAchieveProg(int typeId, int value)
        {
            int? progress = typeId switch
            {
                AchieveType.TalentDraws or AchieveType.PlayerLevel => value,
                AchieveType.Fusions => GetAchieveProg(typeId) + value,
                AchieveType.Rooms
                or AchieveType.HeroModeRooms
                or AchieveType.EquipLevel
                or AchieveType.Chapters
                or AchieveType.HeroModeChapters when value > GetAchieveProg(typeId) => value,
                _ => null,
            };
            if (progress == null)
                return;
            achieveProg[typeId] = progress.Value;
            OnChanged();
        }

        public void UpdateAchieveState(int id, int state)
        {
            achieveState[id] = state;
            OnChanged();
        }

        /// <summary>
        /// Counts rows that are reached but still in state 0. Progress 30 against unclaimed rows
        /// that need 10, 20 and 50 gives 2.
        /// </summary>
        public int CheckCanGetReward() =>
            DictManager
                .GetList<AchieveInfo>()
                .Count(row => GetAchieveState(row.id) == 0 && GetAchieveProg(row.typeId) >= row.achieveCount);

        /// <summary>Works the progress out afresh from the rest of the profile, even where that lowers it.</summary>
        public void ForceUpdateEveryAchieve()
        {
            // Fusions are left out, so their running sum stays as it was.
            var (normal, heroMode) = (Instance.mStage, Instance.mHeroModeStage);
            achieveProg[AchieveType.Rooms] = normal.MaxLevel;
            achieveProg[AchieveType.HeroModeRooms] = heroMode.MaxLevel;
            achieveProg[AchieveType.TalentDraws] = Instance.Card_GetRandomCount();
            // The stored level joins the comparison, so Max has a value even without equipment,
            // and a best level outlives the item that reached it.
            achieveProg[AchieveType.EquipLevel] = Instance
                .GetHaveEquips(havewear: true)
                .Select(item => item.Level)
                .Append(GetAchieveProg(AchieveType.EquipLevel))
                .Max();
            achieveProg[AchieveType.PlayerLevel] = Instance.GetLevel();
            achieveProg[AchieveType.Chapters] = ChaptersBeforeNextBox(normal.BoxLayerID);
            achieveProg[AchieveType.HeroModeChapters] = ChaptersBeforeNextBox(heroMode.BoxLayerID);
            Refresh();
        }

        /// <summary>
        /// Finds the chapter in which the box after boxId lies; the chapters before it count as
        /// done, so a box in chapter 4 gives 3.
        /// </summary>
        static int ChaptersBeforeNextBox(int boxId)
        {
            var layer = LocalModelManager.Instance.Box_ChapterBox.GetNextLevel(boxId + 1);
            Instance.mStage.GetLayerBoxStageLayer(layer, out var chapter, out _);
            return chapter - 1;
        }

        /// <summary>Early profiles kept these maps in the preferences, as "key:value;key:value".</summary>
        static void Migrate(Dictionary<int, int> map, string preference, Func<AchieveInfo, int> keyOf)
        {
            var text = PlayerPrefsEncrypt.GetString(preference);
            if (text == "")
            {
                // With nothing stored, each key starts at 0. Rows that share a typeId just set the
                // same key again, and the loop below then finds no pair.
                map.Clear();
                foreach (var row in DictManager.GetList<AchieveInfo>())
                    map[keyOf(row)] = 0;
            }
            // Broken entries are skipped and a repeated key keeps its last value:
            // "10000:12;x;12600:4" sets two keys.
            foreach (var entry in text.Split(';'))
            {
                if (TryParsePair(entry, out var key, out var value))
                    map[key] = value;
            }
        }

        void OnChanged()
        {
            Notify(NotifyConst.MainUI.TaskUpdate);
            Refresh();
        }
    }

    /// <summary>Reads "key:value".</summary>
    static bool TryParsePair(string text, out int key, out int value)
    {
        // Both outputs need a value before the pattern can fail. "7:" returns false with key
        // already 7, so use the outputs only on true; "1:2:3" fails for having three parts.
        key = value = 0;
        return text.Split(':') is [var left, var right]
            && int.TryParse(left, out key)
            && int.TryParse(right, out value);
    }
}
