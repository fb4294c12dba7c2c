/*
 * Two counters, each starting at 1, decide whether the HP bar and the model show: above zero is
 * visible. ShowEntity moves both and switches the collider with them. HideWhenFar measures the
 * distance to the hero and goes through ShowChallengeEntity, whose flag keeps repeated calls with
 * the same answer from moving the counts again.
 */
namespace Mirvex;

// Showing and hiding are counted: what was hidden twice must be shown twice.
public partial class EntityBase
{
    int showhpcount = 1;
    int showmeshcount = 1;
    bool showchallenge = true;

    public bool GetIsInCamera() => m_Body.GetIsInCamera();

    public bool GetMeshShow() => showmeshcount > 0;

    public void ShowHP(bool show)
    {
        // From 1, one hide gives 0 and a second -1; a single show then reaches only 0, still
        // hidden.
        showhpcount += show ? 1 : -1;
        m_HPSlider?.ShowHP(showhpcount > 0);
    }

    public void ShowMesh(bool show)
    {
        // Returns before counting, so a call without a body leaves the mesh count as it was.
        if (!m_Body.Exists)
            return;
        showmeshcount += show ? 1 : -1;
        m_Body.Node.SetLayerOfTree(GetMeshShow() ? LayerManager.Player : LayerManager.Hide);
    }

    public void ShowEntity(bool show)
    {
        ShowHP(show);
        ShowMesh(show);
        SetCollider(show);
    }

    public void ShowChallengeEntity(bool show)
    {
        if (show == showchallenge)
            return;
        showchallenge = show;
        ShowEntity(show);
    }

    /// <summary>In some challenges, creatures show only near the hero.</summary>
    void HideWhenFar()
    {
        var battle = GameLogic.Hold.BattleData;
        if (battle.Challenge_MonsterHide() && GameLogic.Self is { Exists: true } hero && hero != this)
            ShowChallengeEntity(Vector3.Distance(position, hero.position) <= battle.Challenge_MonsterHideRange());
    }

    void CreateHP()
    {
        var bar = GameLogic.EffectGet($"Game/UI/{HPSliderName}");
        bar?.SetParentNormal(GameNode.m_HP);
        m_HPSlider = bar?.Get<HpSlider>();
    }

    void ReleaseHP()
    {
        if (m_HPSlider.Exists)
            m_HPSlider.DeInit();
        m_HPSlider = null;
    }
}
