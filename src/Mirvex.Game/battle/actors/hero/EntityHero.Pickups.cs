/*
 * Turns a touched pickup into its gain, with a sound and sparkle that are rationed per kind.
 * AbsorbFoods sends equipment to the battle data and lets other goods apply themselves to the
 * hero. IsFeedbackDue limits the feedback alone, so the gain is applied even when a pickup is
 * silent. A counter decides whether the hero may absorb, and the magnet node follows it.
 */
namespace Mirvex;

public partial class EntityHero
{
    /// <summary>A shower of one kind of pickup sounds and sparkles no more often than this, in seconds.</summary>
    const float AbsorbInterval = 0.3f;
    const int PotionFood = 1001;
    /// <summary>
    /// One key for all equipment, so that different pieces share a single interval.
    /// </summary>
    const int AnyEquipFood = 9999;

    readonly Dictionary<int, float> mAbsorbTimes = [];
    /// <summary>
    /// Starts enabled. Two calls that disable take it to -1, and two that enable are then needed to
    /// get back to 1.
    /// </summary>
    int mAbsorb = 1;

    /// <summary>The magnet: while it is active, it draws in the drops of the whole room.</summary>
    public Node? Coin_Absorb { get; private set; }

    public bool GetAbsorbEnable() => mAbsorb > 0;

    /// <summary>Counted.</summary>
    public void SetAbsorb(bool enable)
    {
        mAbsorb += enable ? 1 : -1;
        Coin_Absorb?.Active = GetAbsorbEnable();
    }

    public void AbsorbFoods(FoodBase good)
    {
        if (good is FoodEquipBase drop)
        {
            GameLogic.Hold.BattleData.AddEquip(drop.equipone!);
            if (IsFeedbackDue(AnyEquipFood))
                PlayEffect(FxId.GetEquip);
            return;
        }

        good.GetGoods(this);
        if (IsFeedbackDue(good.FoodID))
        {
            PlayGetSound(good.m_Data.GetSound);
            PlayEffect(EffectOfFood(good.FoodID));
        }
        if (good.FoodID == PotionFood)
            OnAbsorbHpFood?.Invoke();
    }

    static int EffectOfFood(int foodId) =>
        foodId switch
        {
            PotionFood => FxId.GetPotion,
            >= 2001 and <= 2004 => FxId.GetGold,
            _ => FxId.GetExp,
        };

    bool IsFeedbackDue(int foodId)
    {
        // A silent pickup leaves the stamp alone, so a steady shower still sounds: after one at
        // 10.0, those up to 10.3 are silent and one at 10.4 is heard.
        if (Updater.AliveTime - mAbsorbTimes.GetValueOrDefault(foodId) <= AbsorbInterval)
            return false;
        mAbsorbTimes[foodId] = Updater.AliveTime;
        return true;
    }

    void PlayGetSound(int soundId)
    {
        if (soundId != 0)
            GameLogic.Hold.Sound.PlayGetGoods(soundId, position);
    }
}
