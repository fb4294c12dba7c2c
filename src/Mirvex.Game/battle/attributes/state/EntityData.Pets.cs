namespace Mirvex;

// An owner's pets and what it grants to all of them.
public sealed partial class EntityData
{
    int mBabyResistBulletCount;

    public List<EntityBabyBase> mBabies { get; } = [];
    public List<string> mBabyAttributes { get; } = [];
    public List<int> mBabySkillIds { get; } = [];

    /// <summary>On a pet: those of its owner's grants that it already has.</summary>
    public List<string> mSelfAttributes { get; } = [];
    public List<int> mSelfSkillIds { get; } = [];

    public void AddBaby(EntityBabyBase pet) => mBabies.Add(pet);

    public void RemoveBaby(EntityBabyBase pet) => mBabies.Remove(pet);

    public void ExcuteBabyAttributes(string name, long value) => AddBabyAttribute($"{name} + {value}");

    public void AddBabyAttribute(string text)
    {
        mBabyAttributes.Add(text);
        ForEachPet(pet => pet.UpdateAttributes());
    }

    public void RemoveBabyAttribute(string text)
    {
        mBabyAttributes.Remove(text);
        ForEachPet(pet => pet.UpdateAttributes());
    }

    public void AddBabyLearnSkillId(int skillId)
    {
        mBabySkillIds.Add(skillId);
        ForEachPet(pet => pet.UpdateSkillIds());
    }

    public void Baby1LeanSkill(int skillId) => mBabies.ElementAtOrDefault(0)?.LearnSkill(skillId);

    public void Baby2LeanSkill(int skillId) => mBabies.ElementAtOrDefault(1)?.LearnSkill(skillId);

    public void Modify_BabyResistBullet(int count)
    {
        var before = mBabyResistBulletCount;
        mBabyResistBulletCount += count;
        if (before == 0 && count > 0)
            BabyResistBullet(true);
        else if (count < 0 && mBabyResistBulletCount == 0)
            BabyResistBullet(false);
    }

    /// <summary>Whether pets stop hostile bullets.</summary>
    public bool GetBabyResistBullet() => mBabyResistBulletCount > 0;

    public void BabyResistBullet(bool value) => ForEachPet(pet => pet.SetCollider(value));

    // By index: a skill that a pet learns may add another pet.
    void ForEachPet(Action<EntityBabyBase> action)
    {
        for (var i = 0; i < mBabies.Count; i++)
            action(mBabies[i]);
    }
}
