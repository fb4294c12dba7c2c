/*
 * Hangs one ring of earth on the creature's node in OnInitOnce and keeps its clip player, through
 * which GroundShow makes the ring grow or shrink. The path looked up there must match the node
 * names in BuildGround.
 */
namespace Mirvex;

/// <summary>The brain of a burrower, which stands in a ring of broken earth while it is up.</summary>
public abstract class AIGroundBase : AIBase
{
    const string GroundPath = "Game/Models/3028_GroundBreak";
    const string Show = "3028_GroundBreak_Show";
    const string Miss = "3028_GroundBreak_Miss";

    ClipPlayer? mAni_Ground;

    /// <summary>
    /// Does nothing until OnInitOnce has set the player.
    /// </summary>
    public void GroundShow(bool show) => mAni_Ground?.Restart(show ? Show : Miss);

    protected override void OnInitOnce()
    {
        var ground = Assets.Require<Template>(GroundPath).Instantiate();
        ground.SetParentNormal(m_Entity.Node);
        mAni_Ground = ground.Find("scale/sprite")!.Require<ClipPlayer>();
    }

    [Template(GroundPath)]
    static Node BuildGround()
    {
        var clods = new Node("clods");
        Assets.Require<Model>("Models/props/broken-ground").Instantiate(clods);
        var sprite = new Node("sprite").With(clods);
        // Show overshoots to 1.25 before settling at 1; Miss swells to 1.1, then shrinks to 0.
        sprite.Add(
            new ClipPlayer(
                new Clip(Show, 0.3f).Key("clods", Channel.Scale, 0, 1.25f, 1),
                new Clip(Miss, 0.4f).Key("clods", Channel.Scale, 1, 1.1f, 0)
            )
        );
        return new Node("3028_GroundBreak").With(new Node("scale").With(sprite));
    }
}
