namespace Mirvex;

/// <summary>The pages of the home screen, from left to right.</summary>
public enum HomePage
{
    Shop,
    Equipment,
    Battle,
    Talents,
    Adventure,
}

/// <summary>When each page opens to the player.</summary>
public static class HomePageLocks
{
    extension(HomePage page)
    {
        /// <summary>A page stays locked until its announcement has been seen.</summary>
        public bool IsLocked =>
            page switch
            {
                HomePage.Equipment => !LocalSave.Instance.PlayerPrefsData.EquipUnlock,
                HomePage.Talents => !LocalSave.Instance.PlayerPrefsData.TalentUnlock,
                HomePage.Adventure => !LocalSave.Instance.PlayerPrefsData.AdventureUnlock,
                _ => false,
            };

        public int UnlockLevel =>
            page switch
            {
                HomePage.Equipment => Setting.UnlockSettings.equipUnlockLevel,
                HomePage.Talents => Setting.UnlockSettings.talentUnlockLevel,
                HomePage.Adventure => Setting.UnlockSettings.adventureUnlockLevel,
                _ => 0,
            };
    }
}
