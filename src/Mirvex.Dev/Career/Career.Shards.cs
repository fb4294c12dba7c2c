using static Mirvex.WindowID;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex.Dev;

// Past quality 6 a worn piece rises by one piece of its slot and night shards, one combining at a time.
public sealed partial class Career
{
    const int BySlotAndQuality = 2;
    const int NightShard = 30401;

    /// <summary>Combines each worn piece that can rise by a piece of its slot and the shards held, as often as it can.</summary>
    void CombinePastSix()
    {
        while (NextRise() is var (main, material))
        {
            var before = main.EquipID;
            var window = Visit<EquipCombineUICtrl>(WindowID_EquipCombine);
            window.mCombineParent.Place(0, main);
            window.mCombineParent.Place(1, material);
            window.Button_Combine.onClick!();
            game.Settle().CloseWindows();
            if (main.EquipID == before)
                throw new InvalidOperationException($"Combining {before} raised nothing.");
            Bought++;
        }
    }

    /// <summary>
    /// A worn piece whose next quality takes a piece of its slot and night shards, with that piece in the bag and, unless
    /// <paramref name="shardsHeld"/> is false, the shards held.
    /// </summary>
    (EquipOne Main, EquipOne Material)? NextRise(bool shardsHeld = true)
    {
        foreach (var item in Profile.mEquip.Worn)
        {
            if (
                item.QualityCanUp
                && ShardsFor(item) is { } need
                && (!shardsHeld || need <= Shards)
                && MaterialFor(item) is { } material
            )
                return (item, material);
        }
        return null;
    }

    static int Shards => LocalSave.Instance.GetPropCount(NightShard);

    /// <summary>The night shards that the piece's next quality takes, if it takes any.</summary>
    static int? ShardsFor(EquipOne item) =>
        item.data is { FuseType: BySlotAndQuality, FuseNeed2: { key: NightShard } need } ? need.value : null;

    /// <summary>The lowest piece in the bag that the combining window takes beside this one.</summary>
    EquipOne? MaterialFor(EquipOne main) =>
        main.data.FuseNeed is [var position, var step, ..]
            ? Profile
                .GetHaveEquips(havewear: false)
                .Where(item => !item.Overlying && item.Position == position && item.EquipID % 100 == step)
                .OrderBy(item => item.Level)
                .FirstOrDefault()
            : null;

    /// <summary>Only shards hold back a worn piece's next quality: the bag holds the piece that it takes.</summary>
    bool HeldBackByShards(int product, int price) =>
        product == NightShard && NextRise(shardsHeld: false) is not null && Profile.GetGold() >= price;
}
