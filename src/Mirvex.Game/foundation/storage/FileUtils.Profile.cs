namespace Mirvex;

// The profile's files, and the tags with which its sections ask for a write.
public static partial class FileUtils
{
    public const string File_LocalSave = "localsave.txt";
    public const string File_Equip = "localequip.txt";
    public const string File_Hero = "localhero.txt";

    public const string File_Mail = "mail.txt";
    public const string File_Card = "File_Card";
    public const string File_Active = "File_Active";
    public const string File_Currency = "File_Currency";
    public const string File_Challenge = "File_Challenge";
    public const string File_TimeBox = "File_TimeBox";
    public const string File_Stage = "File_Stage";
    public const string File_Achieve = "File_Achieve1";
    public const string File_MysticShop = "File_MysticShop";
    public const string File_Extra = "File_Extra";
    public const string File_BoxDrop = "File_BoxDrop";
    public const string File_CardDrop = "File_CardDrop";
    public const string File_FakerStageDrop = "File_FakerStageDrop";
    public const string File_FakerCardDrop = "File_FakerCardDrop";
    public const string File_Harvest = "File_Harvest";

    static string BattlePath => GetFullPath(BattleFileName(LocalSave.Instance.GetServerUserID()));

    /// <summary>The snapshot of a battle is written at every room: its name is made once for the account.</summary>
    static string BattleFileName(ulong serverUserId)
    {
        if (battleName is not { } named || named.Id != serverUserId)
            battleName = named = new(serverUserId, LocalSave.BattleInBase.GetFileName(serverUserId));
        return named.Name;
    }

    static NamedFile? battleName;

    sealed record NamedFile(ulong Id, string Name);

    /// <summary>Asks the profile to write its main record; a change of currency also raises its data version.</summary>
    public static void WriteXml(string tag) =>
        Request(tag == File_Currency ? LocalSave.EThreadWriteType.eCloud : LocalSave.EThreadWriteType.eLocal);

    public static void WriteEquip() => Request(LocalSave.EThreadWriteType.eEquip);

    public static void WriteHero() => Request(LocalSave.EThreadWriteType.eHero);

    public static void RefreshELocal() => Request(LocalSave.EThreadWriteType.eLocal);

    public static void WriteBattleIn() => Request(LocalSave.EThreadWriteType.eBattle);

    /// <inheritdoc cref="CreateWriteXML"/>
    public static bool WriteBattleInThread(LocalSave.BattleInBase snapshot) => CreateWriteXML(BattlePath, snapshot);

    public static LocalSave.BattleInBase GetBattleIn() => ReadXmlFile<LocalSave.BattleInBase>(BattlePath);

    static void Request(LocalSave.EThreadWriteType kind) => LocalSave.Instance.DoThreadSave(kind);
}
