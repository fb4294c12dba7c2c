using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>Shows whom the hero aims at: a ring under the creature and a pointer over its HP bar.</summary>
sealed class TargetMarkers
{
    const string RingPath = "Effect/Target";
    const string PointerPath = "Game/UI/Target_Red";
    const string ShowClip = "TargetShow";
    const float RingMargin = 0.3f;

    Node? ring;
    Node? pointer;
    EntityBase? marked;

    /// <summary>A target is first marked when it can be hit, and stays marked if it then takes cover.</summary>
    public void Follow(EntityBase? target, bool hasClearLine)
    {
        if (!target.Exists || target.GetIsDead() || !target.GetMeshShow() || (target != marked && !hasClearLine))
            Hide();
        else if (target != marked)
            Mark(target);
    }

    public void Destroy()
    {
        ring?.Destroy();
        pointer?.Destroy();
        (ring, pointer, marked) = (null, null, null);
    }

    void Mark(EntityBase target)
    {
        Hide();
        marked = target;
        if (target.m_Body.Exists)
        {
            Attach(ref ring, RingPath, target.m_Body.Node);
            ring.Children[0].LocalScale = new(target.m_Body.Radius + RingMargin);
        }
        if (target.m_HPSlider.Exists)
            Attach(ref pointer, PointerPath, target.m_HPSlider.Node);
    }

    // A marker can be destroyed along with the creature that wears it.
    static void Attach([System.Diagnostics.CodeAnalysis.NotNull] ref Node? marker, string path, Node parent)
    {
        if (!marker.Exists)
            marker = Assets.Require<Template>(path).Instantiate(parent);
        marker.SetParent(parent, keepWorldPose: false);
        marker.Active = true;
    }

    void Hide()
    {
        if (marked == null)
            return;
        marked = null;
        Park(ring);
        Park(pointer);
    }

    // Bodies and bars are pooled, and must not take a marker with them.
    static void Park(Node? marker)
    {
        if (!marker.Exists)
            return;
        marker.Active = false;
        marker.SetParent(GameNode.m_Root, keepWorldPose: false);
    }

    [Template(RingPath)]
    static Node BuildRing() =>
        new Node("Target")
            .With(new Node("size").With(GroundMarkers.Decal("target", radius: 1.2f)))
            .Having(
                new ClipPlayer(Clips.Show)
                {
                    AutoPlay = ShowClip,
                    Ambient = Clips.Spin,
                    PosesOnlyForDrawing = true,
                }
            );

    [Template(PointerPath)]
    static Node BuildPointer() =>
        Frame("TargetRed", Icon("markers/pointer").Named("pointer").Sized(32).Pin(Anchor.Center, 0, 30))
            .Pin(Anchor.Center)
            .Having(new TargetRedCtrl())
            .Having(new ClipPlayer(Clips.Pulse) { AutoPlay = Clips.Pulse.Name, PosesOnlyForDrawing = true });

    [ProcessWide]
    static class Clips
    {
        public static readonly Clip Show = new Clip(ShowClip, 0.2f).Key("size/target", Channel.Scale, 1.8f, 0.9f, 1);
        public static readonly Clip Spin = new Clip("Spin", 5, loops: true).Key("size/target", Channel.Yaw, 0, 360);
        public static readonly Clip Pulse = new Clip("Pulse", 0.7f, loops: true).Key(
            "pointer",
            Channel.Scale,
            1,
            1.15f,
            1
        );
    }
}
