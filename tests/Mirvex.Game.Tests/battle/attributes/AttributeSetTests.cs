/*
 * Covers the arithmetic of an attribute set: how counts, percents, factors and chances combine,
 * what is reported on a change, and what a copy carries over. Changes are written as text such as
 * "HPMax + 500" and applied through Excute, mostly by way of With.
 */
namespace Mirvex.Tests;

public class AttributeSetTests
{
    /// <summary>
    /// The percent is in ten-thousandths: 50000 with 2500 gives 50000 × 1.25 = 62500, and 3 ×
    /// 1.3333 = 3.9999 is cut to 3. Above 2^24 a float cannot hold every whole number, so the last
    /// two counts come out as a neighbour.
    /// </summary>
    [Theory]
    [InlineData(3, 3333, 3), InlineData(50000, 2500, 62500), InlineData(-5, 0, -5), InlineData(100, -10000, 0)]
    [InlineData(16_777_217, 0, 16_777_218), InlineData(123_456_789, 0, 123_456_792)]
    public void Whole_numbers_round_through_a_float_toward_zero(long count, long percent, long value) =>
        Assert.Equal(value, new EntityAttributeBase.ValueBase(count, percent).Value);

    [Fact]
    public void Factors_and_chances_are_undone_by_their_negatives()
    {
        var set = With(
            "AttackModify% + 30",
            "AttackModify% + 30",
            "MissRate% + 10",
            "MissRate% + 20",
            "MissRate% - 30"
        );
        // The factors multiply, 1.3 × 1.3 = 1.69. The chances combine as 1 - 0.9 × 0.8 = 0.28, and
        // the -30 changes nothing because no single +30 was added before it.
        Assert.Equal(16900, set.AttackModify.ValueLong);
        Assert.Equal(0.28f, set.MissRate.Value, 1e-6f);

        set.Excute("AttackModify% - 30");
        set.Excute("MissRate% - 20");
        Assert.Equal(13000, set.AttackModify.ValueLong);
        Assert.Equal(0.1f, set.MissRate.Value, 1e-6f);
    }

    [Fact]
    public void A_change_of_maximum_hp_reports_the_old_one_and_leeching_follows_only_the_base()
    {
        var set = With("HPMax + 500", "KillVampire + 4", "KillVampire% + 2", "KillVampireAdd% + 50");
        List<long> reported = [];
        // Attached after With, so the first 500 HP are not reported.
        set.OnHPUpdate = reported.Add;
        set.Excute("HPMax + 100");
        set.Excute("HPMax% + 50");

        Assert.Equal([500, 600], reported);
        // Maximum HP is 600 × 1.5 = 900, but leeching uses the 600: (4 + 2% of 600) × 1.5 = 24.
        Assert.Equal((900, 24), (set.HPValue.Value, set.KillVampireResult));
    }

    [Fact]
    public void A_copy_bakes_percents_in_and_leaves_shot_counts_behind()
    {
        var target = new EntityAttributeBase();
        With("HPMax + 1000", "HPMax% + 50", "BulletForward + 1", "CritAddHP% + 10", "DamageResist% + 10")
            .AttributeTo(target);
        target.Excute("DamageResist% + 50");

        // 1000 × 1.5 arrives as a plain base of 1500. The copied resistance of 0.1 is likewise a
        // base, so 50% more makes 0.15 and not 0.6.
        Assert.Equal((1500, 1), (target.GetHPBase(), target.Bullet_Forward.Value));
        Assert.Equal((0.11f, 0.15f), (target.CritAddHP.Value, target.Damage_Resistance.Value));
    }

    [Fact]
    public void The_set_knows_its_own_names_and_passes_on_the_rest()
    {
        var names = typeof(ConstString.GoodsType).GetFields().Select(field => (string?)field.GetValue(null));
        // A new set for each name keeps one change from affecting the next.
        Assert.Equal(127, names.Append("hpmax").Append(null).Count(name => new EntityAttributeBase().Excute(name, 1)));
    }

    static EntityAttributeBase With(params string[] changes)
    {
        var set = new EntityAttributeBase();
        // A name the set refuses fails here and not later as a puzzling value.
        Assert.All(changes, change => Assert.True(set.Excute(change)));
        return set;
    }
}
