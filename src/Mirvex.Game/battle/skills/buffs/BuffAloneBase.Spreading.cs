/*
 * Deals the area damage of thunder and dark buffs. Thunder reads its parameters and strikes at
 * once, when the buff starts. The dark element reads them into the black_ fields through InitBlack
 * at the start, and Excute_Black uses them when the buff's time runs out.
 */
namespace Mirvex;

// The two elements that reach the owner's neighbours. Their first lines are parameters.
public partial class BuffAloneBase
{
    float black_rang;
    float black_hit;
    float black_spread_rate;

    IEnumerable<Goods_goods.GoodData> Parameters => Filled(buff_data.FirstEffects).Select(Goods_goods.GetGoodData);

    /// <summary>
    /// The percentage comes in ten-thousandths: 2500 of an attack of 200 is 50. Without a source
    /// the share is 0.
    /// </summary>
    float ShareOfSourceAttack(long percent) => percent / 10000f * (Source?.m_EntityData.GetAttackBase() ?? 0);

    void Excute_Thunder()
    {
        float range = 0,
            selfHit = 0,
            otherHit = 0;
        // A later damage line replaces an earlier one of the same target, fixed or by share, while
        // ranges add up.
        foreach (var line in Parameters)
        {
            // csharpier-ignore
            switch (line.goodType)
            {
                case "SelfAttack%": selfHit = ShareOfSourceAttack(line.value); break;
                case "OtherAttack%": otherHit = ShareOfSourceAttack(line.value); break;
                case "SelfFixedDamage": selfHit = line.value; break;
                case "OtherFixedDamage": otherHit = line.value; break;
                case "Range": range += line.value; break;
            }
        }

        // The first argument scales both hits, and without arguments they stay whole.
        var factor = args.Length > 0 ? args[0] : 1;
        if (selfHit * factor != 0)
            Deal(m_Entity, Source, selfHit * factor);
        // The owner is left out because its own hit was dealt above.
        var struck = GameLogic.Release.Entity.GetRoundEntities(m_Entity, range, haveself: false);
        foreach (var other in struck)
        {
            Deal(other, Source, otherHit * factor);
            GameLogic.EffectGet(ThunderLineCtrl.Path)?.Require<ThunderLineCtrl>().UpdateEntity(m_Entity, other);
        }
        if (struck.Count > 0)
            GameLogic.Hold.Sound.PlayBattleSpecial(SoundId.ChainLightning, m_Entity.position);
    }

    /// <summary>
    /// The damage is worked out now because the source may no longer exist at the burst, when its
    /// share of attack would come to 0.
    /// </summary>
    void InitBlack()
    {
        foreach (var line in Parameters)
        {
            // csharpier-ignore
            switch (line.goodType)
            {
                case "BlackAttack%": black_hit = ShareOfSourceAttack(line.value); break;
                case "Range": black_rang += line.value; break;
                case "SpreadRate%": black_spread_rate = line.value / 10000f; break;
            }
        }
    }

    void Excute_Black()
    {
        // A range of 3 with a bonus of 0.5 reaches 4.5; the burst's visual is scaled to the same
        // figure.
        var range = black_rang * (1 + (Source?.m_EntityData.attribute.Att_Black_RangeAddPercent.Value ?? 0));
        var hit = ExcuteElement(black_hit);
        foreach (var other in GameLogic.Release.Entity.GetRoundEntities(m_Entity, range, haveself: true))
        {
            Deal(other, Source, hit);
            // Rolled separately for each actor in range, the owner included.
            if (GameLogic.Random01() < black_spread_rate)
                GameLogic.SendBuff(other, BuffID, 1f);
        }
        m_Entity.PlayEffect(FxId.DarkBurst)?.LocalScale = new(range);
    }
}
