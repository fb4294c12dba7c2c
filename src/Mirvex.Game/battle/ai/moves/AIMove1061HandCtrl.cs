/*
 * Build assembles the hand, its hole, the muzzle and three clips, and Init plays one appearance as
 * a timed sequence: rise, Fling, sink, switch off. Fling runs its shots on a second sequence from
 * the same pool, so that they overlap the twist. Clearing the pool therefore stops both, which
 * Init does before a new start and Destroyed does at the end.
 */
namespace Mirvex;

/// <summary>A hand that rises out of the floor, flings four shots with a twist and sinks again.</summary>
public sealed class AIMove1061HandCtrl : Component
{
    const string Twist = "hand_rotate";
    const float RiseTime = 0.5f;

    readonly SequencePool mPool = new();

    ClipPlayer ani;
    Node bulletnode;

    public void Init(EntityBase owner)
    {
        mPool.Clear();
        Node.Active = true;
        ani.Restart("Rise");
        // The fling comes at 0.5 s, the sinking at 1 s when the half-second twist is over, and the
        // node goes inactive at 1.5 s.
        mPool
            .Get()
            .Wait(RiseTime)
            .Call(() => Fling(owner))
            .Wait(ani.LengthOf(Twist))
            .Call(() => ani.Restart("Sink"))
            .Wait(RiseTime)
            .Call(() => Node.Active = false);
    }

    protected override void Destroyed() => mPool.Clear();

    // It grows out of its hole, since the floor is painted and would not cover a hand below it.
    [Template("Game/EntityAIPrefab/AIMove1061Hand")]
    static Node Build()
    {
        var (hand, hole) = (new Node("hand"), new Node("hole"));
        // The half turn sits on a child node because the twist animates the yaw of the hand node
        // itself and would overwrite it there.
        var facingCamera = new Node("palm") { Yaw = 180 };
        Assets.Require<Model>("Models/props/grasping-hand").Instantiate(facingCamera);
        hand.With(facingCamera);
        Assets.Require<Model>("Models/props/broken-ground").Instantiate(hole);
        // The clips find their nodes by the names "hole" and "hand". Each starts at the scales
        // where the one before stops, 0.85 for the hole and 1 for the hand, so nothing jumps
        // between them.
        var ctrl = new AIMove1061HandCtrl
        {
            bulletnode = new("bullet") { LocalPosition = new(0, BodyMask.ShotHeight, 0) },
            ani = new(
                new Clip("Rise", RiseTime)
                    .Key("hole", Channel.Scale, 0, 1, 0.85f, 0.85f)
                    .Key("hand", Channel.Scale, 0, 0.1f, 1.15f, 1),
                new Clip(Twist, 0.5f).Key("hole", Channel.Scale, 0.85f, 0.85f).Key("hand", Channel.Yaw, 0, 360),
                new Clip("Sink", RiseTime)
                    .Key("hole", Channel.Scale, 0.85f, 0.85f, 0.85f, 0)
                    .Key("hand", Channel.Scale, 1, 1.1f, 0, 0)
            ),
        };
        // The muzzle hangs on the root and not on the hand, so neither the scaling nor the twist
        // moves it.
        var node = new Node("AIMove1061Hand").With(hand).With(hole).With(ctrl.bulletnode);
        node.Add(ctrl.ani);
        node.Add(ctrl);
        return node;
    }

    void Fling(EntityBase owner)
    {
        ani.Restart(Twist);
        var shots = mPool.Get().Wait(0.05f);
        for (var i = 0; i < 4; i++)
        {
            // The yaws are 270, 342, 54 and 126 degrees, at 0.05, 0.09, 0.13 and 0.17 s into the
            // twist. Declared inside the loop, yaw is a separate variable for each callback.
            var yaw = 270 + 72 * i;
            shots
                .Call(() => GameLogic.Release.Bullet.CreateBullet(owner, MoveBullet.FromHand, bulletnode.Position, yaw))
                .Wait(0.04f);
        }
    }
}
