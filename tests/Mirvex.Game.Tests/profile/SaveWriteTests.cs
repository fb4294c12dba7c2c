using System.Text.Json.Nodes;

namespace Mirvex.Tests;

public class SaveWriteTests : ProfileFixture
{
    /// <summary>
    /// A gold pickup in battle writes the main record twice (the gold and a task's progress), each time with the record
    /// of the change. The texts are made in kept buffers and enciphered into the arrays of earlier writes that nothing
    /// holds any more, so the two writes allocate less than the two files that they write (made as strings into new
    /// arrays, they took 63 KB); what they write is the text, enciphered, as ever.
    /// </summary>
    [Fact]
    public void A_pickup_writes_records_as_their_text_enciphered_and_allocates_less_than_the_files()
    {
        foreach (
            var record in (object[])[Profile.mSaveData, Profile.mEquip, Profile.mHero, new LocalSave.BattleInBase()]
        )
            Assert.Equal(FileUtils.EncryptToBytes(FileUtils.SerializeObject(record)), FileUtils.EncipherRecord(record));
        Assert.Null(FileUtils.EncipherRecord(null));

        Profile.Modify_Gold(1);
        Profile.Modify_Gold(1);
        var path = FileUtils.GetFullPath(FileUtils.File_LocalSave);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Profile.Modify_Gold(1);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var stored = new FileInfo(path).Length;
        Assert.InRange(allocated, 0, 2 * stored);
        // The file lags the data version by one, which rises once the write is made.
        Assert.Equal(
            WithoutVersion(FileUtils.SerializeObject(Profile.mSaveData)),
            WithoutVersion(FileUtils.GetXmlFileString(FileUtils.File_LocalSave))
        );
    }

    static string WithoutVersion(string json)
    {
        var record = JsonNode.Parse(json)!;
        record["userInfo"]!.AsObject().Remove("dataVersion");
        return record.ToJsonString();
    }
}
