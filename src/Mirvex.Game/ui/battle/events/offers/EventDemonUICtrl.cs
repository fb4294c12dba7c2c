/*
 * Runs the demon's window, which trades a random skill for a random loss. Opening draws the skill
 * row, then one of the losses that this row allows, and keeps both in Offer and price.
 * OnLanguageChange writes the terms from these two, and OnClickOK carries out the same two, so
 * what is shown and what is taken share one source. Accepting and refusing both end in
 * CloseWindow, which leads to OnEventClose and the report to the room.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class EventDemonMediator() : MediatorBase("EventDemonUIPanel");

/// <summary>The demon's bargain: a skill for a part of the hero's health.</summary>
public sealed class EventDemonUICtrl() : EventUICtrl(WindowID.WindowID_EventDemon)
{
    public ButtonCtrl buttonok;
    public ButtonCtrl buttoncancel;
    public Label text_content1;
    public Label text_content2;
    public Image image_2;

    Label description;
    /// <summary>
    /// Drawn once per opening; drawing it again later would charge something other than the terms
    /// on screen.
    /// </summary>
    Room_eventdemontext2lose price;

    public Room_eventdemontext2skill Offer { get; private set; }

    protected override void OnInit()
    {
        buttonok.onClick = OnClickOK;
        buttoncancel.onClick = OnClickCanccel;
    }

    protected override void OnEventOpen()
    {
        Debugger.Log("Pindrel--遇见了恶魔界面");
        Chime();
        var sheets = LocalModelManager.Instance;
        Offer = sheets.Room_eventdemontext2skill.GetBeanById(Offers.GetRandomID(GameFormManager.DemonSkill))!;
        // Each entry of Loses is the key of a loss row, and all are equally likely. The skill's
        // row must name at least one.
        price = sheets.Room_eventdemontext2lose.GetBeanById(Offer.Loses[GameLogic.Random(0, Offer.Loses.Length)])!;
        image_2.Sprite = SpriteManager.GetSkillIconByID(Offer.GetID);
    }

    protected override void OnEventClose()
    {
        TellRoom();
        // The window can close when the hero is already gone, so the callback is guarded, while
        // the room is told regardless.
        if (GameLogic.Self.Exists)
            GameLogic.Self.OnMissDemon?.Invoke();
    }

    protected override void OnLanguageChange()
    {
        var texts = GameLogic.Hold.Language;
        // LoseID names a food row whose first value is a goods string; parsed, it gives the size
        // of the loss.
        var loss = Goods_goods.GetGoodData(LocalModelManager.Instance.Goods_food.GetBeanById(price.LoseID)!.Values[0]);
        // The value counts in ten-thousandths of the hero's HPValue, and Abs drops its sign for
        // display. With 600 health and a value of -2000, the text shows 120.
        var amount = Math.Abs(GameLogic.Self.m_EntityData.attribute.HPValue.Value * loss.value / 10000);
        text_content1.Text = texts.Loss(texts.GetLanguageByTID("失去"), amount, texts.GetLanguageByTID(price.Content1));
        text_content2.Text = texts.Labelled(texts.GetLanguageByTID("获得技能"), texts.GetSkillName(Offer.GetID));
        // Shown beneath the skill's name, so that the player can weigh the skill against its
        // price.
        description.Text = texts.GetSkillContent(Offer.GetID);
    }

    [Template("UIPanel/EventDemonUIPanel")]
    static Node Build() =>
        Panel<EventDemonUICtrl>(ui =>
            EventPanels.Audience(
                "demon",
                Theme.Violet,
                Kit.DialogBox(
                    Kit.Ribbon("恶魔房标题", Tone.Danger),
                    close: null,
                    Kit.Body("恶魔房标题2"),
                    Column(
                            Space.Small,
                            Kit.ListRow(
                                Icon("events/broken_heart").Sized(104),
                                Kit.Lines(Kit.Heading(out ui.text_content1).Colored(Theme.Rose))
                            ),
                            Kit.Glyph("down", 40),
                            Kit.ListRow(
                                Kit.Picture(out ui.image_2, 104),
                                Kit.Lines(
                                    Kit.Heading(out ui.text_content2).Colored(Theme.Gain),
                                    Kit.Quiet(out ui.description)
                                )
                            )
                        )
                        .GrowWide(),
                    Row(
                        Space.Large,
                        Kit.Button(Tone.Other, out ui.buttoncancel, "拒绝"),
                        Kit.Button(Tone.Main, out ui.buttonok, "签订")
                    )
                )
            )
        );

    void OnClickOK()
    {
        Debugger.Log("Pindrel--遇见了恶魔界面--OnClickOK");
        GameLogic.Self.AddSkill(Offer.GetID);
        // Only an accepted bargain leaves the list. EventID is the list's key, whereas GetID names
        // the skill.
        Offers.RemoveID(GameFormManager.DemonSkill, Offer.EventID);
        TipsManager.Instance.ShowSkill(Offer.GetID);
        // The loss is applied by giving the hero the food row that the shown amount was worked out
        // from.
        GameLogic.Self.GetGoods(price.LoseID);
        CloseWindow();
    }

    void OnClickCanccel()
    {
        Debugger.Log("Pindrel--遇见了恶魔界面--OnClickCanccel");
        // Nothing is removed from the list, so a refused skill can be offered again later in the
        // battle.
        CloseWindow();
    }
}
