namespace Mirvex;

// The profile's copy in the games service. The data version counts changes, and helps to tell which side is newer.
public sealed partial class LocalSave
{
    bool isDrity;
    bool isInSaveProgress;
    int dataVersionChanged;

    public uint DataVersion
    {
        get => userInfo.dataVersion;
        set
        {
            if (value == userInfo.dataVersion)
                return;
            userInfo.dataVersion = value;
            isDrity = true;
            dataVersionChanged++;
            var settings = Setting.GameServicesSettings;
            if (
                settings.IsAutoSave
                && dataVersionChanged >= settings.AutoSaveByDataVersionChanged
                && NetManager.IsNetConnect
            )
                DoCloudSave(_ => Log.Warning("SaveGame!!!"));
        }
    }

    /// <param name="callback">Gets an error text or none. It is not called while another upload is under way.</param>
    public void DoCloudSave(Action<string?>? callback = null)
    {
        if (isInSaveProgress)
            return;
        if (!isDrity)
        {
            callback?.Invoke(null);
            return;
        }
        isInSaveProgress = true;
        SdkManager.WriteSavedGame(
            ToPacket(),
            error =>
            {
                isInSaveProgress = false;
                if (string.IsNullOrEmpty(error))
                    (isDrity, dataVersionChanged) = (false, 0);
                callback?.Invoke(error);
            }
        );
    }

    /// <summary>Signs in, and takes the cloud copy in place of the profile when it is ahead.</summary>
    public void DoLogin_Start() =>
        SdkManager.Login(login =>
        {
            if (login.bSuccess)
                SdkManager.ReadSavedGame((packet, _) => AdoptIfAhead(packet));
        });

    public void DeleteAllCloud()
    {
        if (isDrity)
            SdkManager.DeleteAllData(ToPacket());
    }

    /// <summary>Shares the live records.</summary>
    public CloudSavePacket ToPacket() =>
        new()
        {
            SaveData = mSaveData,
            EquipData = mEquip,
            HeroData = mHero,
            DataVersion = DataVersion,
        };

    void AdoptIfAhead(CloudSavePacket? packet)
    {
        Debugger.Log("====ReadSavedGame callback");
        if (packet is not { SaveData: { } main, EquipData: { } gear, HeroData: { } heroes })
        {
            Debugger.Log("====ReadSavedGame data is null!");
            return;
        }
        if ((RecordCheck.NullEntry(main) ?? RecordCheck.NullEntry(gear) ?? RecordCheck.NullEntry(heroes)) is { } fault)
        {
            SdkManager.Bugly_Report("LocalSave.ReadSavedGame", $"The cloud copy is damaged: {fault}");
            return;
        }
        if (!IsAhead(main, packet.DataVersion) || !BackUp())
            return;
        Debugger.Log($"====ReadSavedGame local version{DataVersion},cloud version{packet.DataVersion}");
        Debugger.Log("====ReadSavedGame local data newest than cloud,updating");
        (mSaveData, mEquip, mHero) = (main, gear, heroes);
        InitDataAfterRestore();
        RewriteAll();
        FileUtils.KeepGoodCopies();
        isDrity = false;
        WindowUI.ReOpenMain();
    }

    bool IsAhead(SaveData cloud, uint cloudVersion)
    {
        var behindInBoth = cloud.userInfo.Level < userInfo.Level && cloud.mStage.MaxLevel < mStage.MaxLevel;
        var newer = cloudVersion > DataVersion && !behindInBoth;
        var higherLevel = cloud.userInfo.Level > userInfo.Level;
        var further =
            cloud.mStage.MaxLevel > mStage.MaxLevel || cloud.mHeroModeStage.MaxLevel > mHeroModeStage.MaxLevel;
        Debugger.Log($"====ReadSavedGame flag1:{newer} flag2:{higherLevel} flag3:{further}");
        return newer || higherLevel || further;
    }

    /// <summary>
    /// Before another copy replaces the profile: its three files go to a new folder under "Save/Replaced", from which
    /// they can be copied back by hand. False when that failed, and the profile must then stay.
    /// </summary>
    bool BackUp()
    {
        var folder = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"Replaced/{number}")
            .First(name => !Path.Exists(FileUtils.GetFullPath(name)));
        return FileUtils.WriteXmlThread($"{folder}/{FileUtils.File_LocalSave}", mSaveData, untilWritten: false)
            && FileUtils.WriteXmlThread($"{folder}/{FileUtils.File_Equip}", mEquip, untilWritten: false)
            && FileUtils.WriteXmlThread($"{folder}/{FileUtils.File_Hero}", mHero, untilWritten: false);
    }
}
