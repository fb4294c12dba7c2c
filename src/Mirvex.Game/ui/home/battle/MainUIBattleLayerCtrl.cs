/*
 * Draws the chest plaque: the room of the next chest, a count of chests waiting, and a shake while
 * that count is above zero. The battle page passes its figures to SetLayer, which refreshes the
 * text and picture through UpdateStageCount and then sets the badge and the animation.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>Shows where the next milestone chest lies, and shakes while one waits to be opened.</summary>
public sealed class MainUIBattleLayerCtrl : Component
{
    const string BoxAniString = "BoxChestRotating";
    /// <summary>
    /// A chest room at or above this hides the label instead of being split into chapter and room.
    /// </summary>
    const int NoMoreChests = 1_000_000;

    /// <summary>
    /// The run of zeros at the end of the roll gives the chest a rest before the loop begins again.
    /// </summary>
    static readonly Clip Shake = new Clip(BoxAniString, 1.6f, loops: true)
        .Key("", Channel.Roll, 0, 11, -11, 8, -5, 0, 0, 0, 0, 0, 0)
        .Key("", Channel.Scale, 1, 1.14f, 1, 1, 1);

    public ButtonCtrl Button_Layer;
    public Label Text_StageCount;
    public RedNodeCtrl mRedCtrl;

    ClipPlayer BoxAni;
    SpriteHold boxImg;
    int mMax;

    public static Node Build(out MainUIBattleLayerCtrl ui)
    {
        ui = new() { BoxAni = new(Shake) { UsesRealTime = true } };
        var chest = ModeArt.Icon(out ui.boxImg, "home/chest").Sized(92).Having(ui.BoxAni);
        var face = Column(
                Kit.Small("Main_StageChest"),
                Kit.Small(out ui.Text_StageCount).FontSized(20).Colored(Theme.Gold)
            )
            .Justified(Justify.Center)
            .Padded(new Edges(88, 0, 32, 4))
            .Backed("home/plaque")
            .With(Stack(Stack(chest).Floating()).Pin(Anchor.Left, -8, 8));
        return Kit.Tappable(out ui.Button_Layer, face).Sized(324, 76).Badged(out ui.mRedCtrl).Having(ui);
    }

    /// <param name="current">The best room reached, counted over all chapters.</param>
    /// <param name="max">The room of the next chest, counted likewise.</param>
    public void SetLayer(int current, int max)
    {
        // Stored first, because UpdateStageCount works from this field.
        mMax = max;
        UpdateStageCount();
        var waiting = LocalModelManager.Instance.Box_ChapterBox.GetOpenCount(
            current,
            LocalSave.Instance.ActiveStage.BoxLayerID
        );
        mRedCtrl.SetType(RedNodeType.eRedCount);
        mRedCtrl.Value = waiting;
        if (waiting > 0)
        {
            BoxAni.Play(BoxAniString);
            return;
        }
        // The shake may be cut off in mid-swing, so angle and scale are put back to the pose in
        // which the clip starts.
        BoxAni.Stop();
        (BoxAni.Node.LocalAngles, BoxAni.Node.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    public void UpdateStageCount()
    {
        // The mode's number serves as sprite index, so it has to match the order in which ModeArt
        // loads them: normal, then hero.
        boxImg.Show((int)LocalSave.Instance.userInfo.gameMode);
        Text_StageCount.Node.Active = mMax < NoMoreChests;
        if (mMax >= NoMoreChests)
            return;
        // Rooms are counted over all chapters, so the total is split first; chapter 3 and room 20
        // read as 3-20.
        LocalSave.Instance.ActiveStage.GetLayerBoxStageLayer(mMax, out var chapter, out var room);
        Text_StageCount.Text = GameLogic.Hold.Language.GetLanguageByTID("Main_StageCount", $"{chapter}-{room}");
    }

    protected override void Created() => Button_Layer.SetDepondNet(true);
}
