/*
 * Runs the angel's window, where the player takes either a random skill or a heal. Opening draws
 * the skill row into Offer, and OnLanguageChange fills both cards from it, so the draw has to come
 * first. Each button applies its gift, shows a tip and closes the window; closing then tells the
 * room that the event is over.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class EventAngelMediator() : MediatorBase("EventAngelUIPanel");

/// <summary>The angel's two gifts: a skill or a heal.</summary>
public sealed class EventAngelUICtrl() : EventUICtrl(WindowID.WindowID_EventAngel)
{
    const int HealPercent = 40;
    const int GreatHealPercent = 80;

    public ButtonCtrl buttonok1;
    public ButtonCtrl buttonok2;

    /// <summary>
    /// Made with the controller, because Build fills their widgets before any skill is known.
    /// </summary>
    readonly Gift skill = new();
    readonly Gift heal = new();

    public Room_eventangelskill Offer { get; private set; }

    protected override void OnInit()
    {
        buttonok1.onClick = OnClickOK1;
        buttonok2.onClick = OnClickOK2;
    }

    protected override void OnEventOpen()
    {
        // Offer keeps the whole row, since two of its ids are needed: GetID is the skill to give,
        // EventID the entry to remove from the list.
        Debugger.Log("Pindrel--打开遇见天使界面");
        Chime();
        Offer = LocalModelManager.Instance.Room_eventangelskill.GetBeanById(
            Offers.GetRandomID(GameFormManager.AngelSkill)
        )!;
    }

    protected override void OnEventClose()
    {
        TellRoom();
        // The room is told in any case, but the hero's callback runs only while the hero exists.
        if (GameLogic.Self.Exists)
            GameLogic.Self.OnMissAngel?.Invoke();
    }

    protected override void OnLanguageChange()
    {
        // The skill card depends on the draw; the heal card always borrows the name and icon of
        // HealSkill.
        skill.Show(Offer.GetID);
        heal.Show(HealSkill);
    }

    [Template("UIPanel/EventAngelUIPanel")]
    static Node Build() =>
        Panel<EventAngelUICtrl>(ui =>
            EventPanels.Audience(
                "angel",
                Theme.Gold,
                Kit.DialogBox(
                    Kit.Ribbon("天使房标题"),
                    close: null,
                    Kit.Body("天使房标题2"),
                    Kit.Cards(ui.skill.Build(out ui.buttonok1), ui.heal.Build(out ui.buttonok2))
                )
            )
        );

    void OnClickOK1()
    {
        Debugger.Log("Pindrel--遇见天使--OnClickOK1");
        GameLogic.Self.AddSkill(Offer.GetID);
        // Keeps a skill already taken from being offered again until the list has run out and is
        // refilled. Choosing the heal leaves it in the list.
        Offers.RemoveID(GameFormManager.AngelSkill, Offer.EventID);
        TipsManager.Instance.ShowSkill(Offer.GetID);
        CloseWindow();
    }

    void OnClickOK2()
    {
        Debugger.Log("Pindrel--遇见天使--OnClickOK2");
        var hero = GameLogic.Self.m_EntityData;
        // AngelR2Rate is the chance of the greater heal, as a fraction: at 0.25 about one heal in
        // four gives 80, and at 0 each gives 40.
        var percent = GameLogic.Random(0f, 1f) < hero.attribute.AngelR2Rate.Value ? GreatHealPercent : HealPercent;
        // The heal works through an attribute string, such as "HPRecoverFixed% + 40"; HealSkill
        // itself is not added to the hero.
        hero.ExcuteAttributes($"HPRecoverFixed% + {percent}");
        TipsManager.Instance.ShowSkill(HealSkill);
        CloseWindow();
    }

    sealed class Gift
    {
        Image icon = null!;
        Label name = null!;
        Label description = null!;

        public Node Build(out ButtonCtrl button) =>
            Kit.Tappable(
                out button,
                Kit.Card(Kit.Glow(Kit.Picture(out icon, 144), 240), Kit.Heading(out name), Kit.Quiet(out description))
                    .Justified(Justify.Start)
                    .Padded(Space.Medium, Space.Large)
                    .Sized(280, 320)
            );

        public void Show(int skillId)
        {
            // If no icon is found, the picture keeps the sprite it has.
            icon.Sprite = SpriteManager.GetSkillIconByID(skillId) ?? icon.Sprite;
            name.Text = GameLogic.Hold.Language.GetSkillName(skillId);
            description.Text = GameLogic.Hold.Language.GetSkillContent(skillId);
        }
    }
}
