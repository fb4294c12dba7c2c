namespace Mirvex;

public sealed partial class LocalSave
{
    const float RetrySeconds = 5;

    readonly bool[] pendingWrites = new bool[(int)EThreadWriteType.eCloud + 1];
    bool retryScheduled;

    /// <summary>What a change asks to have written.</summary>
    public enum EThreadWriteType
    {
        eBattle,
        eEquip,

        /// <summary>Nothing: the queue of unsent requests keeps its own file.</summary>
        eNet,
        eLocal,
        eHero,

        /// <summary>The main record, after which the data version rises.</summary>
        eCloud,
    }

    /// <summary>Writes at once, on the caller's thread.</summary>
    public void DoThreadSave(EThreadWriteType kind)
    {
        pendingWrites[(int)kind] = true;
        SaveGameData();
    }

    /// <summary>What cannot be written stays pending, for the next change, a timer and the quit to try again.</summary>
    public void SaveGameData()
    {
        for (var kind = 0; kind < pendingWrites.Length; kind++)
        {
            if (!pendingWrites[kind])
                continue;
            pendingWrites[kind] = !Write((EThreadWriteType)kind);
            if (pendingWrites[kind])
                RetryLater();
            else if (kind == (int)EThreadWriteType.eCloud)
                DataVersion++;
        }
        FileUtils.EndOfChange();
    }

    bool HasPendingWrites() => pendingWrites.Contains(true);

    /// <summary>At quit and after a restore: every record, so that a file removed meanwhile comes back.</summary>
    void RewriteAll()
    {
        pendingWrites[(int)EThreadWriteType.eLocal] = true;
        if (mEquip != null)
            pendingWrites[(int)EThreadWriteType.eEquip] = pendingWrites[(int)EThreadWriteType.eHero] = true;
        SaveGameData();
    }

    bool Write(EThreadWriteType kind) =>
        kind switch
        {
            EThreadWriteType.eBattle => BattleIn == null || FileUtils.WriteBattleInThread(BattleIn),
            EThreadWriteType.eEquip => FileUtils.WriteXmlThread(FileUtils.File_Equip, mEquip),
            EThreadWriteType.eHero => FileUtils.WriteXmlThread(FileUtils.File_Hero, mHero),
            EThreadWriteType.eNet => true,
            _ => FileUtils.WriteXmlThread(FileUtils.File_LocalSave, mSaveData),
        };

    void RetryLater()
    {
        if (retryScheduled)
            return;
        retryScheduled = true;
        new Sequence()
            .InRealTime()
            .Wait(RetrySeconds)
            .Call(() =>
            {
                retryScheduled = false;
                SaveGameData();
            });
    }
}
