namespace Mirvex.Tests;

public class SaveWriteTests : ProfileFixture
{
    /// <summary>
    /// A pickup in battle writes the main record, here twice (the gold and a task's progress), and the record of the
    /// change. Both texts are made in kept buffers: what a write allocates is little more than the file's own bytes,
    /// which the profile keeps until the next write; made as strings, the texts took 63 KB.
    /// </summary>
    [Fact]
    public void A_pickup_writes_records_as_their_text_enciphered_and_allocates_little_more_than_the_file()
    {
        foreach (
            var record in (object[])[Profile.mSaveData, Profile.mEquip, Profile.mHero, new LocalSave.BattleInBase()]
        )
            Assert.Equal(FileUtils.EncryptToBytes(FileUtils.SerializeObject(record)), FileUtils.EncipherRecord(record));
        Assert.Null(FileUtils.EncipherRecord(null));

        Profile.Modify_Gold(1);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Profile.Modify_Gold(1);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var stored = new FileInfo(FileUtils.GetFullPath(FileUtils.File_LocalSave)).Length;
        Assert.InRange(allocated, stored, 3 * stored + 8192);
    }
}
