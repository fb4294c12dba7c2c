/*
 * Builds the node tree of the character page and fills the controller's fields on the way. Build
 * layers the page, the spot where an item waits, the slot-choosing hint and the cell that flies;
 * the other methods make the stage, the slot columns, the buttons and the tabs. The out arguments
 * and As calls hand nodes to fields that the wearing code uses, so a piece cannot be dropped here
 * alone.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed partial class CharUICtrl
{
    /// <summary>
    /// Buttons and tabs share one column, mCollectionsParent, so the wearing code can hide them
    /// together while the player chooses a slot. The hint and the flying cell start hidden, and
    /// that code shows them when needed.
    /// </summary>
    [Template("UIPanel/MainUI/1Char")]
    static Node Build() =>
        Panel<CharUICtrl>(ui =>
            Kit.Layers(
                Kit.Page(
                        ui.BuildStage(),
                        Column(Space.Small, ui.BuildButtons(), ui.BuildTabs()).GrowWide().As(out ui.mCollectionsParent),
                        BagView.Build(out ui.Bag)
                    )
                    .Padded(
                        new Edges(
                            Space.Tiny,
                            Theme.TopBarHeight + Space.Medium,
                            Space.Tiny,
                            Theme.BottomBarHeight + Space.Medium
                        )
                    ),
                Frame("WearAnchor").Sized(0).Pin(Anchor.Center, y: -100).As(out ui.wearctrlpos),
                Column(Space.Small, Kit.Heading("EquipUI_ChooseSlot"), Kit.Quiet("EquipUI_ChooseCancel"))
                    .Wide(600)
                    .Pin(Anchor.Center, y: -240)
                    .Hidden()
                    .As(out ui.chooseHint),
                Kit.Equip(out ui.mWearCtrl, EquipBGCtrl.CellSize).Pin(Anchor.Center).Hidden()
            )
        );

    /// <summary>
    /// Even slots stand on the left and odd ones on the right, so 0 faces 1, 2 faces 3 and 4 faces
    /// 5.
    /// </summary>
    Node BuildStage() =>
        Stack(
                Icon("kit/glow").Tinted(Theme.Teal with { A = 0.45f }).Sized(560).Pin(Anchor.Center),
                Icon("charui/EquipUI_Dais").Pin(Anchor.Bottom, y: 22),
                CharUIHeroCtrl.Build(out mHeroCtrl),
                Row(
                        Space.Medium,
                        Kit.Pill("charui/EquipUI_Attack", out atkTxt),
                        Kit.Pill("charui/EquipUI_Health", out hpTxt)
                    )
                    .Pin(Anchor.Bottom),
                Slots(0, 2, 4).Pin(Anchor.Left, x: Space.Medium),
                Slots(1, 3, 5).Pin(Anchor.Right, x: -Space.Medium)
            )
            .GrowWide();

    /// <summary>
    /// Makes one column of slots, top to bottom in the order given. Each index is both the place in
    /// mEquipBGList and the number given to the slot, so a tap and a lookup mean the same slot. The
    /// list must already have room for these indices, since only its elements are set.
    /// </summary>
    Node Slots(params int[] indices)
    {
        var slots = new Node[indices.Length];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = EquipBGCtrl.Build(out mEquipBGList[indices[i]], indices[i]);
        return Column(Space.Medium, slots);
    }

    Node BuildButtons() =>
        Row(
                Space.Medium,
                Kit.Button(Tone.Other, out Button_Decompose, "m_decomposeTitle", ButtonSize.Small).GrowWide(),
                Kit.Button(Tone.Special, out ChangeHeroBtn, "m_changeHero", ButtonSize.Small)
                    .GrowWide()
                    .Badged(out HeroLevelUpNotice),
                Kit.Button(Tone.Main, out Button_Combine, "EquipUI_Combine", ButtonSize.Small)
                    .GrowWide()
                    .Badged(out mCombineRedCtrl)
            )
            .Padded(Space.Medium, 0)
            .GrowWide();

    Node BuildTabs()
    {
        return Kit.ToggleTabs(
            out tabCtrl,
            (AllPositions, Kit.TabText("EquipUI_All")),
            Tab(EquipPosition.Weapon),
            Tab(EquipPosition.Armor),
            Tab(EquipPosition.Ring),
            Tab(EquipPosition.Pet)
        );

        // The position number is both the tab's key and the end of its icon's name, so a new tab
        // needs an icon named to match.
        static (int, Node) Tab(int position) => (position, Icon($"charui/equip_type_{position}").Sized(60));
    }
}
