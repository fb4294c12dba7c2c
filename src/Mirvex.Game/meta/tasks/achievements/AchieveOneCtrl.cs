/*
 * Shows one challenge as a card that a recycling list fills again and again. Init reads the saved
 * record and its table row, sets the texts and picks one of three outcomes: progress bar, button
 * or check mark. ShowRewards then refills the reward amounts from a pool that belongs to this
 * cell.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One challenge of a chapter, with its progress and rewards. Its button grants nothing.</summary>
public sealed class AchieveOneCtrl : Component
{
    public Label Text_Name;
    public Label Text_Info;
    public ButtonCtrl Button_Get;
    public ProgressTextCtrl mProgressCtrl;
    public Node rewardparent;
    public Node gotparent;

    LocalVantaObjctPool? mPool;

    /// <summary>
    /// Given to the list as well as to the card, so that the spacing of the list and the size of
    /// its cells agree.
    /// </summary>
    public static Vector2 Size => new(448, 140);

    public static Node Build()
    {
        var cell = new AchieveOneCtrl();
        var outcome = Stack(
            Kit.CountBar(out cell.mProgressCtrl).Wide(140),
            Kit.Button(Tone.Main, out cell.Button_Get, "成就_领取", ButtonSize.Small),
            Kit.Glyph("check").Tinted(Theme.Gain).As(out cell.gotparent)
        );
        return Kit.Card(
                Kit.Stat(Kit.Small(out cell.Text_Name), Row(Space.Medium).As(out cell.rewardparent)),
                Row(Space.Small, Kit.Quiet(out cell.Text_Info).FontSized(19).Left(), outcome.Sized(140, 64)).GrowWide()
            )
            .Padded(new Edges(16, 12, 16, 18))
            .Sized(Size.X, Size.Y)
            .Having(cell);
    }

    public void Init(int achieveId)
    {
        var record = LocalSave.Instance.Achieve_Get(achieveId);
        // The record must have its table row; without one the next line throws.
        var row = record.mData!;
        Text_Name.Text = GameLogic.Hold.Language.GetLanguageByTID("achieve_numbered", row.Index);
        // A global challenge describes itself through its condition, and is blank without one; a
        // chapter's own challenge gets a general text with its number.
        Text_Info.Text = row.IsGlobal
            ? record.mCondition?.GetConditionString() ?? ""
            : GameLogic.Hold.Language.GetLanguageByTID("achieve_clear_challenge", row.Index);
        gotparent.Active = record.isgot;
        rewardparent.Active = !record.isgot;
        // The three outcomes exclude each other: isgot shows the check mark, otherwise isfinish
        // chooses between the button and the bar.
        Button_Get.Node.Active = record is { isfinish: true, isgot: false };
        mProgressCtrl.Node.Active = record is { isfinish: false, isgot: false };
        (mProgressCtrl.max, mProgressCtrl.current) = (record.maxcount, record.currentcount);
        ShowRewards(row);
    }

    void ShowRewards(Achieve_Achieve row)
    {
        // Made on the first filling and kept, with one price label as the pattern for the rest.
        if (mPool == null)
        {
            mPool = LocalVantaObjctPool.Create(Node);
            mPool.CreateCache<GoldTextCtrl>(new Template(() => Kit.Price(out _, 22)).Instantiate(mPool.Node));
        }
        // Takes back the labels of the previous challenge first; otherwise they would stay beside
        // the new ones.
        mPool.Collect<GoldTextCtrl>();
        foreach (var reward in row.GetRewards())
        {
            var amount = mPool.DeQueue<GoldTextCtrl>();
            amount.Node.SetParentNormal(rewardparent);
            amount.SetCurrencyType(reward.id);
            amount.SetValue(reward.count);
        }
    }
}
