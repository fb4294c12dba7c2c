using System.Text.Json.Serialization;

namespace Mirvex;

/// <summary>The service that the player signed in to.</summary>
public enum LoginType
{
    eInvalid,
    eWeiXin,
    eGP,
    eGameCenter,
}

public sealed partial class LocalSave
{
    public bool IsHeroMode => userInfo.gameMode != GameType.NormalMode;

    /// <summary>Each type has its own progress through the chapters.</summary>
    public enum GameType
    {
        NormalMode,
        HeroMode,
    }

    /// <summary>Account, currencies and counters. Times are Unix seconds.</summary>
    public sealed class UserInfo : LocalSaveBase
    {
        public string UserID = "";

        /// <summary>The account of the latest sign-in, until it is adopted.</summary>
        [JsonIgnore]
        public string UserID_Temp = "";
        public string UserName = "";
        public string UserName_Temp = "";
        public ulong ServerUserID;
        public LoginType loginType;
        public long NetID;

        public long Gold;
        public long Diamond;
        public long Resource;
        public int Key;
        public int reborncount;
        public int StageDiscountID;
        public int Level = 1;
        public long Exp;
        public int Score;

        /// <summary>The new player's allowance has been granted.</summary>
        public bool isInit;

        // What the bars show, which trails the real amounts while icons fly.
        public long Show_Gold = StartGold;
        public long Show_Diamond = StartDiamonds;
        public long Show_Exp;

        public short KeyTrustCount;
        public int AdKeyCount;
        public int DiamondNormalExtraCount;
        public int DiamondLargeExtraCount;
        public bool guide_diamondbox;
        public long CreateTime;
        public bool bePay;
        public long lastPayTime;
        public long showInsertADTime;
        public long showRewardADTime;
        public GameType gameMode;

        [JsonIgnore]
        public int BattleAdCount;

        [JsonIgnore]
        public bool bLogined;

        [JsonIgnore]
        public bool bLoginedSDK;
        public uint dataVersion;

        // Worked out from the clock, so not stored: a copy would be stale the moment it was written.
        [JsonIgnore]
        public TimeSpan TimeSinceCreate => TimeSpan.FromSeconds(Utils.GetTimeStamp() - CreateTime);

        protected override void OnRefresh() => FileUtils.WriteXml(FileUtils.File_Currency);
    }
}
