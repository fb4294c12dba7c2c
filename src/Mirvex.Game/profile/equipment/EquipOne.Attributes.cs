/*
 * Works out the modifiers and skills an item grants, from the attribute texts in its table row.
 * Worn gear pushes its modifiers into the hero through EquipWear, while a pet's are returned as
 * lists for the pet itself. Grown adds what the item's level brings, and Boosted then applies a
 * percentage bonus.
 */
using GoodData = TableTool.Goods_goods.GoodData;

namespace Mirvex;

public sealed partial class LocalSave
{
    // What an item gives to the hero, and a pet to itself.
    public sealed partial class EquipOne
    {
        const string PetAttributeMark = "EquipBaby:";
        const string PetSkillMark = "EquipBabySkill:";

        static Equip_equipModel Rules => LocalModelManager.Instance.Equip_equip;

        public void EquipWear(SelfAttributeData hero)
        {
            // Additions go in unscaled; the loop below scales by the hero's bonus for this
            // Position.
            foreach (var addition in Rules.GetEquipAddAttributes(this))
                hero.attribute.Excute(addition);
            foreach (var modifier in Rules.GetEquipAttributes(this))
                hero.attribute.Excute(Boosted(modifier, hero.GetUpPercent(Position)));
        }

        public List<int> GetSkills() => Rules.GetSkills(this);

        public List<GoodData> GetBabyAttributes()
        {
            var bonus = GameLogic.SelfAttributeShow.GetUpPercent(EquipPosition.Pet);
            List<GoodData> modifiers = [];
            // The index counts unmarked texts too, because AttributesUp is read at the same
            // position.
            foreach (var (index, text) in data.Attributes.Index())
            {
                if (text.Contains(PetAttributeMark))
                    modifiers.Add(Boosted(Grown(text.Replace(PetAttributeMark, ""), index), bonus));
            }
            // These extras get neither level growth nor bonus.
            foreach (var text in data.AdditionSkills.Where(text => text.Contains(PetAttributeMark)))
                modifiers.Add(Goods_goods.GetGoodData(text.Replace(PetAttributeMark, "")));
            return modifiers;
        }

        public List<int> GetBabySkills()
        {
            List<int> skills = [];
            foreach (var text in data.AdditionSkills)
            {
                // Texts that are not a plain number once the mark is gone, such as pet attributes,
                // are skipped.
                if (int.TryParse(text.Replace(PetSkillMark, ""), out var skill))
                    skills.Add(skill);
            }
            return skills;
        }

        GoodData Grown(string attribute, int index)
        {
            var modifier = Goods_goods.GetGoodData(attribute);
            // Level 1 adds nothing. A step of 3 at level 5 adds 12, or 1200 for a percentage,
            // which is held in hundredths.
            modifier.value += data.AttributesUp.ValueAt(index) * (Level - 1L) * (modifier.percent ? 100 : 1);
            return modifier;
        }

        static GoodData Boosted(GoodData modifier, float bonus)
        {
            // The cast drops the fraction: 155 with a bonus of 0.1 becomes 170.
            modifier.value = (long)(modifier.value * (1 + bonus));
            return modifier;
        }
    }
}
