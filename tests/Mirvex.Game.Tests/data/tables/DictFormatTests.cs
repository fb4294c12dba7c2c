/*
 * Checks how packers read the little-endian record tables, using bytes written out by hand. Open
 * hands a packer its stream, and records are then fetched by key or by position. The bytes start
 * with the number of records, and each record follows its own length in bytes. Further tests
 * damage those bytes at random, and decode the trait number of a weapon.
 */
using CsCheck;

namespace Mirvex.Tests;

public class DictFormatTests
{
    // One challenge: 7, 7, 2, "é", "", 107, [1, -2], 5, 3, [(1, 500), absent, (2, 9)]
    static readonly byte[] Challenge = Hex.Bytes(
        """
        01000000 45000000 07000000 07000000 02000000 02000000 C3A9 00000000 6B000000
        02000000 01000000 FEFFFFFF 05000000 03000000
        03000000 01 01000000 F4010000 00 02 02000000 09000000
        """
    );

    static T Open<T>(byte[] bytes)
        where T : IStreamConsumer, new()
    {
        var packer = new T();
        packer.SetStream(new MemoryStream(bytes));
        return packer;
    }

    [Fact]
    public void A_record_is_read_field_by_field()
    {
        // The length 0x45 is 69, exactly the bytes from the first 7 to the last 9. Texts and lists
        // carry their count in front, and "é" counts as two, for its UTF-8 bytes.
        var row = Open<ChallengeInfo.Packer>(Challenge).Get(7)!;

        Assert.Equal((2, "é", "", 107), (row.mapIndex, row.title, row.difficulty, row.stageId));
        Assert.Equal([1, -2], row.randMonster);
        Assert.Equal((5, 3), (row.key, row.enterTime));
        // A byte before each reward tells whether one follows: 00 stands for null, while 01 and 02
        // both announce a reward.
        Assert.Equal([new(1, 500), null!, new(2, 9)], row.rewards);
    }

    [Fact]
    public void The_first_of_two_equal_keys_wins_and_spare_bytes_are_skipped()
    {
        // The first record claims 10 bytes but its two fields take 8, so the reader has to skip
        // EEEE to find the second. The last EE comes after both records.
        var table = Open<SkillSlotFirstInfo.Packer>(
            Hex.Bytes("02000000  0A000000 05000000 01000000 EEEE  08000000 05000000 02000000  EE")
        );

        Assert.Equal([1, 2], table.Select(row => row.id));
        Assert.Same(table[0], table.Get(5));
        // IndexOf goes by the key: the second record shares key 5 with the first and so is found
        // at 0.
        Assert.Equal(0, table.IndexOf(table[1]));
        Assert.Null(table.Get(6));
    }

    [Fact]
    public void The_last_two_chapters_store_no_notes()
    {
        // Chapter 13 has one more list of texts than 14, here "N", before the attributes. If 14
        // were read with it too, "A" would be taken for that list and all after it would shift.
        // The record length in Head is 0, and the fields are read all the same.
        const string Head = "01000000 00000000 01000000 01000000 00000000";
        const string Tail = "01000000 01000000 41  00000000 0000C03F 00000000 00000000";

        ChapterRoomInfo[] rooms =
        [
            Open<Stage_Level_chapter13Info.Packer>(Hex.Bytes(Head + "01000000 4E" + Tail))[0],
            Open<Stage_Level_chapter14Info.Packer>(Hex.Bytes(Head + Tail))[0],
        ];

        Assert.All(rooms, room => Assert.Equal(("A", 1.5f), (room.Attributes.Single(), room.StandardDefence)));
    }

    /// <summary>
    /// Inserts up to eight random bytes and cuts the result to a random length, which never exceeds
    /// the unharmed one, so the slice stays in range. A damaged count may claim billions of items;
    /// the bound on memory fails a reader that allocates for them before it has read them.
    /// </summary>
    [Fact]
    public void Damaged_bytes_fail_cleanly_in_bounded_memory() =>
        Gen.Select(Gen.Int[0, Challenge.Length], Gen.Int[0, Challenge.Length - 1], Gen.Byte.Array[0, 8])
            .Sample(
                (length, at, noise) =>
                {
                    byte[] bytes = [.. Challenge[..at], .. noise, .. Challenge[at..]];
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    // ToArray goes through all the records, so the damage is met wherever it lies.
                    var error = Record.Exception(() => Open<ChallengeInfo.Packer>(bytes[..length]).ToArray());
                    Assert.True(error is null or InvalidDataException or EndOfStreamException, $"{error}");
                    Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200_000);
                },
                iter: 3000
            );

    /// <summary>
    /// Adding 2 to 8 adds the wall to the inside trait, while 32 alone gives all five. -1 gives
    /// none, although all its bits are set. The layer depends on two traits: inside alone gives
    /// eOnlyOut, wall with inside eNone, and the rest eAll.
    /// </summary>
    [Theory]
    [InlineData(-1, "", LayerManager.BulletLayer.eAll)]
    [InlineData(1, "cache entity", LayerManager.BulletLayer.eAll)]
    [InlineData(8, "inside", LayerManager.BulletLayer.eOnlyOut)]
    [InlineData(10, "wall inside", LayerManager.BulletLayer.eNone)]
    [InlineData(20, "entity more", LayerManager.BulletLayer.eAll)]
    [InlineData(32, "cache wall entity inside more", LayerManager.BulletLayer.eNone)]
    public void A_weapon_decodes_its_traits(int sum, string traits, LayerManager.BulletLayer layer)
    {
        var weapon = new WeaponweaponInfo { SpecialAttribute = sum };
        bool[] has =
        [
            weapon.bCache,
            weapon.bThroughWall,
            weapon.bThroughEntity,
            weapon.bThroughInsideWall,
            weapon.bMoreHit,
        ];

        // The names stand in the same order as the flags in the array above, as they are matched
        // by index.
        Assert.Equal(traits, string.Join(' ', "cache wall entity inside more".Split().Where((_, i) => has[i])));
        Assert.Equal(LayerManager.GetBullet(layer), weapon.GetLayer());
    }
}
