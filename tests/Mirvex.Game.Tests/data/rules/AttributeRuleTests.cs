/*
 * Checks how attribute texts become numbers and display lines, and how gear and talents grow from
 * them. The tests overwrite rows of the loaded tables in place and then ask the models, which read
 * those same rows, so a row must be changed before the call that uses it. The last test spoils
 * rows on purpose and expects the growth check to name each problem.
 */
using Mirvex.Dev.Checks;

namespace Mirvex.Tests;

public class AttributeRuleTests : RulesTest
{
    const int Staff = 1010101;
    const int Moth = 1040101;

    static Equip_equipModel Gear => Models.Equip_equip;

    static EquipequipInfo Row(int id) => DictManager.Require<EquipequipInfo>(id);

    static LocalSave.EquipOne Item(int id, int level = 1) => new() { EquipID = id, Level = level };

    /// <summary>
    /// Percentages are held in hundredths, so 12.5% is 1250 and -0.5% is -50. Plain amounts lose
    /// their fraction, 3.9 becoming 3, and an operator other than plus or minus yields 0.
    /// </summary>
    [Theory]
    [InlineData("Attack + 20", 20, "Attack + 20")]
    [InlineData("Attack% + 12.5", 1250, "Attack + 12.5%")]
    [InlineData("HPMax% - 0.5", -50, "Max HP - 0.5%")]
    [InlineData("Attack + 3.9", 3, "Attack + 3")]
    [InlineData("Attack * 20", 0, "Attack - 0")]
    public void Attribute_strings_are_scaled_signed_and_shown(string text, long value, string shown)
    {
        Assert.Equal(value, Goods_goods.GetGoodData(text).value);
        Assert.Equal(shown, Goods_goods.GetGoodShowData(text).ToString());
    }

    [Theory]
    [InlineData("Attack + 20 x", 20), InlineData("Attack + many", 0), InlineData("", 0)]
    public void A_malformed_attribute_is_reported(string text, long value)
    {
        Assert.Equal(value, Goods_goods.GetGoodData(text).value);
        // Exactly one error is expected, even where a value could still be read, as with the 20
        // before the stray x.
        Assert.Contains("is invalid", Assert.Single(Game.TakeErrors()));
    }

    [Fact]
    public void Gear_grows_with_its_level_but_shows_no_more_than_its_top_level()
    {
        var row = Row(Staff);
        (row.Attributes, row.AttributesUp, row.MaxLevel) = (["Attack + 20", "CritRate% + 2"], [4, 1], 3);

        // Level 5 is four steps above the first: 20 + 4 * 4 = 36, and 2% + 4 * 1% = 6%, held as
        // 600. The display stops at level 3, two steps up: 20 + 2 * 4 = 28 and 4%.
        Assert.Equal([36, 600], Gear.GetEquipAttributes(Item(Staff, 5)).Select(attribute => attribute.value));
        Assert.Equal(["28", "4%"], Gear.GetEquipShowAttrs(Item(Staff, 5)).Select(attribute => attribute.value));
        Assert.Equal(["+ 4", "+ 1%"], Gear.GetEquipAttributesNext(Item(Staff)));
    }

    [Fact]
    public void Bonuses_split_into_skills_and_attributes_and_a_pet_marks_the_heros()
    {
        // A bare number is a skill of the item itself. One behind EquipBabySkill appears only in
        // the display, and the prefix without a number gives nothing. As this gear is a pet, its
        // ordinary attributes are shown as the hero's.
        Row(Moth).AdditionSkills = ["EquipBabySkill:", "EquipBabySkill:8", "7", "Attack% + 5", "EquipBaby:Attack + 5"];

        Assert.Equal([7], Gear.GetSkills(Item(Moth)));
        Assert.Equal(["Attack% + 5", "EquipBaby:Attack + 5"], Gear.GetEquipAddAttributes(Item(Moth)));
        Assert.Equal(
            ["技能描述8", "技能描述7", "Hero: Attack + 5%", "Pet attack + 5"],
            Gear.GetEquipShowAddAttributes(Item(Moth))
        );
    }

    [Fact]
    public void Bonuses_name_the_quality_that_brings_them()
    {
        // The item four above the staff has bonuses from qualities 2 and 4 and gains its next at
        // 6; the item eight above has none to come.
        Assert.Equal([2, 4], Gear.GetEquipShowAddAttributesWithQuality(Item(Staff + 4)).Select(line => line.quality));
        Assert.Equal(6, Gear.GetEquipShowAddAttributesNextQuality(Staff + 4).Single().quality);
        Assert.Empty(Gear.GetEquipShowAddAttributesNextQuality(Staff + 8));
    }

    /// <summary>
    /// Growth counts from the second level: 5 + 4 * 0.5 = 7. For plain amounts its fraction is
    /// dropped before multiplying, so 20.9 over two steps gives 100 + 2 * 20 = 140. A negative base
    /// moves towards zero: -100 + 20 = -80.
    /// </summary>
    [Theory]
    [InlineData("Attack% + 5", 0.5f, 5, "Attack% + 7")]
    [InlineData("Attack% + 5", 0.5f, 2, "Attack% + 5.5")]
    [InlineData("HPMax + 100", 20.9f, 3, "HPMax + 140")]
    [InlineData("HPMax - 100", 20, 2, "HPMax - 80")]
    public void A_talent_grows_with_its_level(string first, float growth, int level, string grown)
    {
        var row = DictManager.Require<SkillSlotOutInfo>(101);
        (row.BaseAttributes, row.AddAttributes) = ([first], [growth]);
        Assert.Equal([grown], Models.Skill_slotout.GetAttributes(new() { CardID = 101, level = level }));
    }

    [Fact]
    public void The_check_finds_gear_and_heroes_that_the_screens_cannot_use()
    {
        var hero = DictManager.Require<HeroInfo>(2);
        (Row(Staff).Attributes, Row(Staff).FuseType, hero.conParams) = (["Atack + 1"], 0, ["0:0", "1:5"]);

        // The whole list is compared, so every row left untouched must pass the check, and gear
        // must be reported before heroes.
        Assert.Equal(
            [
                "EquipequipInfo 1010101: cannot be combined into the next quality",
                "EquipequipInfo 1010101: unknown attribute \"Atack + 1\"",
                "HeroInfo 2: no count of fragments",
            ],
            new GrowthCheck().Problems()
        );
    }
}
