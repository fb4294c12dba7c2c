using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The tutorial's pointer: a ring and an arrow on one control, with the rest of the screen shaded.</summary>
public sealed class GuideOneCtrl : Component
{
    public const string Path = "UIPanel/GuideUI/guide";

    // The size of control that the ring is drawn for.
    const float RingSize = 200;

    HighLightMask mHighLight;
    Node effect;
    Node container;
    Node particle;
    Node arrow;
    Node? target;

    /// <summary>The control that the pointer shows, while it shows one.</summary>
    public Node? Target => target;

    public void Init(Node control)
    {
        target = control;
        var size = control.Box.Size;
        var longest = MathF.Max(size.X, size.Y);
        container.Box.Size = size;
        arrow.Box.Y = longest / 2;
        particle.LocalScale = new(longest / RingSize);
        // Switching the ring off and on clears the waves left at the last control.
        particle.Active = false;
        particle.Active = true;
        Follow();
        mHighLight.SetTarget(control);
    }

    /// <summary>An arrow that bobs above its node's origin.</summary>
    internal static Node BuildArrow() =>
        Frame("arrow", Icon("guide/arrow").Named("bob").Pin(Anchor.Center, y: 12, pivot: Anchor.Bottom))
            .Having(
                new ClipPlayer(new Clip("Bob", 0.8f, loops: true).Drive("bob", (node, y) => node.Box.Y = y, 12, 36, 12))
                {
                    UsesRealTime = true,
                    AutoPlay = "Bob",
                }
            );

    protected override void LateTick() => Follow();

    [Template(Path)]
    static Node Build()
    {
        var ui = new GuideOneCtrl { mHighLight = new() { Color = Theme.Dim } };
        return Frame(
                "guide",
                Make("mask", ui.mHighLight).Fill(),
                Frame(
                        "effect",
                        Frame("particle", Effect.Build("ui-ping")).As(out ui.particle),
                        Frame(
                                "container",
                                Make(
                                        "focus",
                                        new Image { Sprite = Assets.Load<Sprite>("guide/focus"), HitTarget = false }
                                    )
                                    .Fill(-10),
                                BuildArrow().As(out ui.arrow)
                            )
                            .As(out ui.container)
                    )
                    .As(out ui.effect)
            )
            .Fill()
            .Having(ui);
    }

    void Follow()
    {
        if (target.Exists)
            effect.Position = new(target.Box.ScreenRect.Center, 0);
    }
}
