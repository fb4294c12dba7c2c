/*
 * Builds the map nodes of the event characters. Each template picks a model and a window and goes
 * through Once, for characters that vanish after one touch, or builds the staying kind directly,
 * as Brewer does. Both ways share Visitor, which puts together the trigger, the solid core, the
 * shadow, the figure and the bubble. The controller gets its references from Visitor's out
 * parameters, and its MissAction must name one of the clips in Exits.
 */
namespace Mirvex;

/// <summary>The event characters as map goods: who looks how, and opens which window.</summary>
static class VisitorTemplates
{
    /// <summary>
    /// Twice Girth, so a hero stopped by the solid core still overlaps the trigger.
    /// </summary>
    const float Reach = 0.9f;

    // A visitor stands its ground: a hero who walks at it stops against it, well inside its reach, and so meets it
    // when it wakes, rather than walking through it before.
    const float Girth = 0.45f;
    const float VanishTime = 0.6f;

    /// <summary>
    /// Paths start at the node that carries the clip player, so "child" is the inner node of that
    /// name, and the shadow beside it is not moved. Each clip ends at scale 0, which lets the
    /// reversed clip serve as an entrance that grows from nothing. A visitor's player holds all
    /// three, and MissAction selects one.
    /// </summary>
    static readonly Clip[] Exits =
    [
        new Clip(EventAngelGoodCtrl.Miss, VanishTime)
            .Key("child", Channel.Y, 0, -0.1f, 0.8f, 3)
            .Key("child", Channel.Scale, 1, 1.1f, 0.8f, 0),
        new Clip(EventTurnTableCtrl.Miss, VanishTime)
            .Key("child/body", Channel.Yaw, 0, 40, 160, 360)
            .Key("child", Channel.Scale, 1, 1.15f, 0.7f, 0),
        new Clip(GoodsGreedyShopCtrl.Miss, VanishTime)
            .Key("child", Channel.Y, 0, 0.5f, 0.4f, 0)
            .Key("child", Channel.Scale, 1, 1.1f, 0.8f, 0),
    ];

    [Template("Game/Goods/9001")]
    static Node Angel() => Once<EventAngelGoodCtrl>(WindowID.WindowID_EventAngel, "angel");

    [Template("Game/Goods/9002")]
    static Node PrizeWheel() => Once<EventTurnTableCtrl>(WindowID.WindowID_GameTurnTable, "wheel");

    [Template("Game/Goods/9003")]
    static Node Brewer()
    {
        // The trigger and shadow are discarded because this controller neither delays the first
        // touch nor hides the shadow.
        var ui = new EventNormalWindowCtrl
        {
            windowID = WindowID.WindowID_EventFirstShop,
            MissAction = GoodsGreedyShopCtrl.Miss,
        };
        return Visitor("brewer", out _, out ui.ani, out _, out ui.eMojiCtrl).Having(ui);
    }

    [Template("Game/Goods/9004")]
    static Node Pedlar() => Once<GoodsGreedyShopCtrl>(WindowID.WindowID_EventBlackShop, "pedlar");

    [Template("Game/Goods/9005")]
    static Node ChestWheel() => Once<EventTurnTableCtrl>(WindowID.WindowID_EventChect1, "wheel-chest");

    [Template("Game/Goods/9006")]
    static Node RewardWheel() => Once<EventTurnTableCtrl>(WindowID.WindowID_EventRewardTurn, "wheel-reward");

    [Template("Game/Goods/9007")]
    static Node AdWheel() => Once<EventTurnTableCtrl>(WindowID.WindowID_EventAdTurnTable, "wheel-gold");

    [Template("Game/Goods/9008")]
    static Node Demon() => Once<EventAngelGoodCtrl>(WindowID.WindowID_EventDemon, "demon");

    [Template("Game/Goods/9009")]
    static Node Ember() => Once<EventAngelGoodCtrl>(WindowID.WindowID_EventMagic, "ember");

    [Template("Game/Goods/9013")]
    static Node GoldWheel() => Once<EventTurnTableCtrl>(WindowID.WindowID_EventFirstGold, "wheel-gold");

    static Node Once<T>(WindowID window, string model)
        where T : EventWindowCtrl, new()
    {
        var ui = new T { windowID = window };
        var node = Visitor(model, out ui.mSphere, out ui.ani, out ui.shadow, out ui.eMojiCtrl);
        // Starts switched off so that the character cannot be touched during its entrance;
        // EventWindowCtrl.Tick switches it on after 1.5 seconds.
        ui.mSphere.Enabled = false;
        return node.Having(ui);
    }

    static Node Visitor(
        string model,
        out SphereCollider trigger,
        out ClipPlayer exits,
        out Node shadow,
        out GoodsEventEmojiCtrl bubble
    )
    {
        trigger = new() { IsTrigger = true, Radius = Reach };
        exits = new(Exits);
        shadow = new Node("shadow").Having(new BlobShadow { Radius = 0.7f });

        var body = new Node("body").With(GoodsEventEmojiCtrl.Build(out bubble));
        // The bubble hangs under the body, so it moves, turns and shrinks with the figure during
        // the exit clip.
        bubble.Node.LocalPosition = new(0.95f, 3.3f, 0);
        var figure = Assets.Require<Model>($"Models/visitors/{model}").Instantiate(body);
        figure.Player.Node.Yaw = 180;
        figure.Player.AutoPlay = "Idle";

        // The parent of all goods is stretched along z, which a figure must not be.
        var child = new Node("child") { LocalScale = new(1, 1, 1 / GameLogic.RoomScaleZ) }.Having(exits);
        // A node of its own, because the core belongs to the stone layer and the trigger to the
        // goods layer. It sits outside the animated child, so the clips do not shrink it.
        var solid = new Node("solid") { Layer = LayerManager.Stone }.Having(new SphereCollider { Radius = Girth });
        return new Node(model) { Layer = LayerManager.Goods }
            .Having(trigger)
            .With(solid, child.With(shadow, new Node("child").With(body)));
    }
}
