/*
 * Shows the result of a combination that the profile already holds, so nothing here changes the
 * gear. OnOpen takes the raised item and the refund from the proxy, Prepare sets the stage back to
 * its start, ListGains builds hidden rows, and Play runs one timeline over them all. That order is
 * needed, because Play reads the rows in mAttList and animates from the positions and scales that
 * Prepare has set. The window can be tapped away only after the last step of the timeline, and
 * closing calls the opener's callback.
 */
using static Mirvex.Engine.Ui;
using DropData = TableTool.Drop_DropModel.DropData;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

public sealed class EquipCombineUpMediator() : MediatorBase("EquipCombineUpUIPanel");

/// <summary>Plays a combination that has been made: the copies rush together, and the gains are listed.</summary>
public sealed class EquipCombineUpUICtrl : MediatorCtrlBase
{
    const int RushCurve = 200001;
    const float Spread = 200;
    const float RushAt = 1;
    /// <summary>
    /// The rush lasts BurstAt - RushAt, or 0.7 seconds, and the burst follows as it ends.
    /// </summary>
    const float BurstAt = 1.7f;
    const float RowSeconds = 0.3f;
    const float StageY = 80;
    const float PrizeY = 300;

    public TapToCloseCtrl mCloseCtrl;

    // Left, right and middle.
    readonly EquipOneCtrl[] copies = new EquipOneCtrl[3];
    /// <summary>
    /// The rows in the order of their reveal, refilled by ListGains on each opening and read by
    /// Play.
    /// </summary>
    readonly List<EquipCombineAttCtrl> mAttList = [];
    Label Text_Name;
    Label Text_Quality;
    EquipOneCtrl mEquipAfter;
    Node iconparent;
    Node prize;
    Node effect_thunder;
    Node successparent;
    Node attparent;
    LocalVantaObjctPool mPool;
    Sequence? timeline;
    /// <summary>
    /// Kept after opening because OnClose needs its callback. It is null when no proxy was found,
    /// and then nothing is called.
    /// </summary>
    EquipCombineUpProxy.Transfer? mTransfer;

    protected override void OnInit()
    {
        // The attribute rows are recycled through this pool, so their number may differ from one
        // opening to the next.
        mPool = LocalVantaObjctPool.Create(Node);
        var pattern = Template.Build(EquipCombineAttCtrl.Build);
        pattern.SetParentNormal(mPool.Node);
        mPool.CreateCache<EquipCombineAttCtrl>(pattern);
        mCloseCtrl.OnClose = () => WindowUI.CloseWindow(WindowID.WindowID_EquipCombineUp);
    }

    protected override void OnOpen()
    {
        mTransfer = Retrieve<EquipCombineUpProxy>()?.Data;
        if (mTransfer == null)
        {
            WindowUI.CloseWindow(WindowID.WindowID_EquipCombineUp);
            return;
        }
        var after = mTransfer.equip;
        // The item has been raised already, so its former state is rebuilt from the EquipID one
        // lower at the same level. An item that now ends in 04 is compared with the one ending in
        // 03.
        var before = new EquipOne { EquipID = after.EquipID - 1, Level = after.Level };
        Prepare(before, after);
        ListGains(before, after);
        Play(mTransfer.refund);
    }

    protected override void OnClose()
    {
        // Later steps of the timeline would otherwise still show rows and the reward after the
        // window has closed.
        timeline?.Kill();
        mTransfer?.onClose?.Invoke();
    }

    void Prepare(EquipOne before, EquipOne after)
    {
        mCloseCtrl.Show(false);
        (prize.Active, successparent.Active, effect_thunder.Active) = (false, false, true);
        // Play shrinks this to zero width and lifts iconparent to PrizeY, so both are put back for
        // the next opening.
        effect_thunder.LocalScale = Vector3.One;
        iconparent.Box.Y = StageY;
        (Text_Name.Text, Text_Quality.Text) = (after.NameOnlyString, after.QualityString);
        Text_Name.Color = Text_Quality.Color = after.qualityColor;
        mEquipAfter.Init(after);
        mEquipAfter.SetButtonEnable(false);
        foreach (var copy in copies)
        {
            // The middle copy appears only when the old quality needs three pieces. With a need of
            // two, just the left and right copies rush together.
            copy.Node.Active = copy != copies[2] || before.BreakNeed == copies.Length;
            copy.Init(before);
            copy.ShowLevel(false);
            copy.ShowEffect(true);
            copy.SetButtonEnable(false);
        }
        (copies[0].Node.Box.X, copies[1].Node.Box.X) = (-Spread, Spread);
    }

    void ListGains(EquipOne before, EquipOne after)
    {
        // Rows of an earlier opening go back to the pool before new ones are drawn, and the list
        // that named them is cleared with them.
        mPool.Collect<EquipCombineAttCtrl>();
        mAttList.Clear();
        AddRow()
            .ShowChange(
                GameLogic.Hold.Language.GetLanguageByTID("EquipUI_MaxLevel"),
                $"{before.CurrentMaxLevel}",
                $"{after.CurrentMaxLevel}"
            );
        // The index runs over the old item's attributes and is used on the new item as well, so
        // attribute i must mean the same on both.
        for (var i = 0; i < before.data.Attributes.Length; i++)
            AddRow()
                .ShowChange(
                    after.GetAttName(i),
                    before.GetCurrentAttributeString(i),
                    after.GetCurrentAttributeString(i)
                );
        // A row is added only if the raise brought a further skill, and it shows the last skill of
        // the new item.
        if (after.data.AdditionSkills.Length > before.data.AdditionSkills.Length)
            AddRow().ShowAddition(after.data.AdditionSkills[^1]);
    }

    EquipCombineAttCtrl AddRow()
    {
        var row = mPool.DeQueue<EquipCombineAttCtrl>();
        row.Node.SetParentNormal(attparent);
        // Rows stay hidden and small until Play reveals them one at a time.
        row.Node.Active = false;
        row.Node.LocalScale = new(0.3f);
        mAttList.Add(row);
        return row;
    }

    void Play(List<DropData> refund)
    {
        var curves = LocalModelManager.Instance.Curve_curve;
        var rush = curves.GetCurve(RushCurve);
        GameLogic.Hold.Sound.PlayUI(SoundId.CombineCharges);
        timeline?.Kill();
        timeline = new Sequence();
        // Ten loops of 0.1 seconds fill the second before RushAt. The left copy tilts the opposite
        // way to the others, and all of them then slide to the centre.
        foreach (var copy in copies)
            timeline
                .Insert(
                    0,
                    copy.Node.TweenLocalAngles(new(0, 0, copy == copies[0] ? 5 : -5), 0.1f)
                        .Eased(curves.GetSin())
                        .Looped(10)
                )
                .Insert(RushAt, copy.Node.TweenAnchoredX(0, BurstAt - RushAt).Eased(rush));
        // After the burst at 1.7 seconds, the prize rests until 2.4 and has risen by 3.0, when the
        // name and quality appear. The rows start at 3.3.
        timeline
            .Join(effect_thunder.TweenScaleX(0, BurstAt - RushAt).Eased(rush))
            .Call(Burst)
            .Wait(0.7f)
            .Append(iconparent.TweenAnchoredY(PrizeY, 0.6f))
            .Call(() => successparent.Active = true)
            .Wait(RowSeconds);
        // Each row adds RowSeconds, so four rows end at about 4.5 seconds.
        foreach (var row in mAttList)
            timeline.Call(() => row.Node.Active = true).Append(row.Node.TweenScale(1, RowSeconds));
        timeline.Call(() =>
        {
            // GearFusion.Combine has granted the refund already, so this only displays it.
            WindowUI.ShowRewardSimple(refund);
            mCloseCtrl.Show(true);
        });
    }

    void Burst()
    {
        GameLogic.Hold.Sound.PlayUI(SoundId.CombineBursts);
        // The copies vanish in the same step in which the prize appears, so the raised item seems
        // to come out of them.
        foreach (var copy in copies)
            copy.Node.Active = false;
        (effect_thunder.Active, prize.Active) = (false, true);
    }

    [Template("UIPanel/EquipCombineUpUIPanel")]
    static Node Build() =>
        Panel<EquipCombineUpUICtrl>(ui =>
            Kit.Layers(
                Kit.Backdrop(),
                Stack(
                        Stack(
                                Icon("kit/glow").Tinted(Theme.Gold with { A = 0.7f }).Sized(760).Breathing(),
                                Frame("Sparks", Effect.Build("ui-glow"))
                            )
                            .Pin(Anchor.Center)
                            .As(out ui.effect_thunder),
                        Kit.Equip(out ui.copies[0], 152),
                        Kit.Equip(out ui.copies[1], 152),
                        Kit.Equip(out ui.copies[2], 152),
                        Stack(
                                Kit.Rays(Kit.Equip(out ui.mEquipAfter, 184).Popping()),
                                Frame("Burst", Effect.Build("ui-burst"), Effect.Build("ui-confetti"))
                            )
                            .As(out ui.prize)
                    )
                    .Pin(Anchor.Center)
                    .As(out ui.iconparent),
                Kit.Layers(
                        Kit.Ribbon("equip_combine_success", Tone.Main).Pin(Anchor.Top, y: -112).Popping(),
                        Column(Kit.Heading(out ui.Text_Quality), Kit.Title(out ui.Text_Name)).Pin(Anchor.Top, y: -452)
                    )
                    .As(out ui.successparent),
                Column(Space.Small).Wide(600).Pin(Anchor.Top, y: -576).As(out ui.attparent),
                Kit.TapToClose(out ui.mCloseCtrl)
            )
        );
}
