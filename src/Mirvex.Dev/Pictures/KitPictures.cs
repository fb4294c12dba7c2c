/*
 * Draws sample pages of the interface kit for a person to look over. Most methods build a tree of
 * Kit pieces, keep the controls they need through out variables, hand the tree to Show, then fill
 * in values and run the game briefly. An out variable is assigned while Show's arguments are
 * evaluated, so a control can be used as soon as Show returns. Splash builds nothing and restarts
 * the game instead.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex.Dev;

/// <summary>Every piece of the kit, to choose from and to check by eye.</summary>
public static class KitPictures
{
    /// <summary>
    /// Icon paths shared by several pictures. Kit.Pill and Kit.SideButton take the same paths as
    /// Icon does, so renaming an asset here changes those pieces too.
    /// </summary>
    const string Coin = "uicommon/Currency_Gold";
    const string Gem = "uicommon/Currency_Diamond";
    const string Chest = "uicommon/Currency_DiamondBoxLarge";

    [Picture("window/kit-dialog")]
    public static void Dialog(GameHost game)
    {
        // Fixed labels get their text from Reads in place and discard their control. Only pieces
        // that are set after the tree is built keep theirs: the title, the two numbers of the
        // change, the switch and the price button.
        Show(
            Kit.Backdrop(),
            Kit.Dialog(
                out var title,
                out _,
                Kit.Inset(
                    Kit.Glow(Icon("uicommon/Currency_Key").Sized(160).Floating()),
                    Kit.Body(out _).Reads("Keys open the way down. One grows back every twelve minutes."),
                    Kit.Timer(out _).Reads("11:42")
                ),
                Kit.Section(out _).Reads("Next level"),
                Column(
                        Space.Small,
                        Kit.Stat(Kit.Body(out _).Reads("Attack"), Kit.Change(out var before, out var after)),
                        Kit.Separator(),
                        Kit.Stat(Kit.Body(out _).Reads("Gold an hour"), Kit.Number(out _).Reads("1,250")),
                        Kit.Separator(),
                        Kit.Stat(Kit.Body(out _).Reads("Music"), Kit.Switch(out var music))
                    )
                    .GrowWide(),
                Kit.Quiet(out _).Reads("Two free refills left today"),
                Row(Space.Medium, Kit.AdButton(out _, out _).Reads("Free"), Kit.PriceButton(Tone.Main, out var buy))
            )
        );
        (title.Text, before.Text, after.Text) = ("More keys", "120", "135");
        music.SetSwitch(true);
        // SetGold is called for the amount even when the price is not in gold: 20 goes with
        // Diamond here, and 5 with Key in Controls. Offer calls it alone and so keeps the button's
        // starting currency.
        buy.SetCurrency(CurrencyType.Diamond);
        buy.SetGold(20);
        game.Wait(0.5f);
    }

    [Picture("window/kit-screen")]
    public static void Screen(GameHost game)
    {
        // Task looks up each entry's progress by its position in a list of five numbers, so a
        // sixth task needs a sixth number there or the lookup throws.
        string[] tasks =
        [
            "Defeat 100 creatures",
            "Open a chest",
            "Clear 30 rooms",
            "Upgrade any gear twice",
            "Fell a guardian",
        ];
        // The three offers show three states of a card: plain, coloured with a discount tag, and
        // plain under a veil that marks it as sold. Select hands Task both the name and its
        // position.
        Show(
            Kit.Screen(
                out var title,
                out _,
                Kit.Cards(
                    Offer(Coin, "Purse", null),
                    Offer(Gem, "Handful", Theme.Violet),
                    Offer(Chest, "Old chest", null)
                        .With(Kit.Veil(Kit.Glyph("check", 72), Kit.Heading(out _).Reads("Sold")))
                ),
                Kit.Tabs(
                    out var tabs,
                    (1, Kit.TabText(out _).Reads("Daily")),
                    (2, Kit.TabText(out _).Reads("Weekly")),
                    (3, Kit.TabText(out _).Reads("Feats"))
                ),
                Kit.List(out _, Column(Space.Small, [.. tasks.Select(Task)]))
            )
        );
        title.Text = "Tasks";
        tabs.UpdateTabRedNode(RedNodeType.eRedCount, 1, 3);
        game.Wait(0.5f);

        // A null colour gives a plain card; a colour also brings the highlight and the "-30%" tag,
        // so those two cannot be had without it.
        static Node Offer(string icon, string name, Color? color)
        {
            // The price button is created inside this array, so its price can be set only after
            // the array is built, and is set before the card takes the content.
            Node[] content =
            [
                Kit.Small(out _).Reads(name),
                Icon(icon).Sized(96),
                Kit.PriceButton(Tone.Other, out var buy, size: ButtonSize.Small).GrowWide(),
            ];
            buy.SetGold(60);
            return color == null
                ? Kit.Card(content)
                : Kit.Card(color.Value, content)
                    .With(Kit.Highlight(), Kit.Tag(Tone.Danger, out _).Reads("-30%").Pin(Anchor.TopLeft, -10, 18));
        }

        static Node Task(string name, int index)
        {
            // Position 0 is the finished task: its bar reads 100 of 100, and its button has the
            // main tone and says "Claim". The rest say "Go" in the other tone; position 1, for
            // example, stands at 67 of 100.
            var row = Kit.ListRow(
                Icon(Coin).Sized(72),
                Kit.Lines(Kit.Heading(out _).FontSized(Theme.BodySize).Reads(name), Kit.CountBar(out var bar)),
                Kit.Button(index == 0 ? Tone.Main : Tone.Other, out _, out _, ButtonSize.Small)
                    .Reads(index == 0 ? "Claim" : "Go")
            );
            (bar.max, bar.current) = (100, ((int[])[100, 67, 20, 2, 0])[index]);
            return row;
        }
    }

    [Picture("window/kit-reveal")]
    public static void Reveal(GameHost game)
    {
        Show(
            Kit.Backdrop(),
            Kit.Reveal(
                out _,
                Kit.Display(out _).Reads("Level up!").Popping(),
                Kit.Rays(Icon(Chest).Sized(240)),
                Kit.Ribbon(out _, Tone.Main).Reads("Rewards"),
                Row(Space.Large, Kit.Pill(Coin, out _).Reads("1,200"), Kit.Pill(Gem, out _).Reads("40"))
            )
        );
        // Every text here is fixed while the tree is built, so running the game on is all that is
        // left to do. The length of the wait decides how far any movement has come in the picture.
        game.Wait(0.9f);
    }

    [Picture("window/kit-controls")]
    public static void Controls(GameHost game)
    {
        // Read from the enum, so a new tone gains a small button and a tag without a change here,
        // and both rows grow wider by one piece.
        var tones = Enum.GetValues<Tone>();
        Show(
            Kit.Backdrop(),
            Column(
                    Space.Large,
                    Row(
                        Space.Small,
                        [.. tones.Select(tone => Kit.Button(tone, out _, out _, ButtonSize.Small).Reads($"{tone}"))]
                    ),
                    Row(
                        Space.Medium,
                        Kit.Button(Tone.Danger, out _, out _).Reads("Give up"),
                        Kit.Button(Tone.Main, out var locked, out _).Reads("Disabled"),
                        Kit.IconButton(Tone.Other, out _, "settings"),
                        Kit.CloseButton(out _)
                    ),
                    Row(
                        Space.Large,
                        Kit.SideButton(out _, Chest, out _).Reads("Patrol").Badged(out var badge),
                        Kit.PriceButton(
                            Tone.Main,
                            out var play,
                            Kit.ButtonText(out _, ButtonSize.Large).Reads("Play"),
                            ButtonSize.Large
                        ),
                        Kit.SideButton(out _, "kit/icon_star", out _).Reads("Season")
                    ),
                    Kit.Panel(
                        Row(Space.Large, [.. Enum.GetValues<RedNodeType>().Skip(1).Select(Badge)]),
                        Row(Space.Medium, [.. tones.Select(tone => Kit.Tag(tone, out _).Reads($"{tone}"))]),
                        Row(
                            Space.Large,
                            Kit.Checkbox(out var box, Kit.Body(out _).Reads("Remember")),
                            Kit.Switch(out var sound),
                            Kit.CountDown(out var countDown)
                        ),
                        Kit.Bar(out var thin, Tone.Danger, 20),
                        Kit.SliderBar(out var slider, Tone.Special),
                        Kit.CountBar(out var thick, Tone.Main, 44)
                    ),
                    Kit.ToggleTabs(
                        out _,
                        (1, Kit.Glyph("home")),
                        (2, Kit.Glyph("heart")),
                        (3, Kit.Glyph("mail")),
                        (4, Kit.Glyph("lock"))
                    ),
                    Kit.SectionLine(out var line),
                    Kit.Bubble(Kit.Body(out _).Colored(Theme.Ink).Reads("Stand still to fire!")),
                    TextColorCtrl.Build(out var relief)
                )
                .Padded(Space.Large)
                .GrowWide()
        );
        // These states are set after Show because they need the finished controls. The thick bar
        // gets only a current value, so its 6 is measured against the maximum it was built with,
        // unlike the bars in Task, which set both.
        locked.SetEnable(false);
        badge.SetType(RedNodeType.eRedCount);
        // A three-digit count, to show how the badge on the side button copes with a longer number
        // than the single 7 that the row of badges uses.
        badge.Value = 250;
        play.SetCurrency(CurrencyType.Key);
        play.SetGold(5);
        box.IsOn = true;
        sound.SetSwitch(false);
        countDown.Refresh(90061);
        (thin.Value, slider.Value, thick.current) = (0.3f, 0.8f, 6);
        line.SetText("Materials");
        relief.text = "New record";
        game.Wait(0.6f);
        // Show ran InEnglish over the tree before SetText gave this line its words, so the line's
        // node goes through it once more, after the wait.
        line.Node.InEnglish();

        // Called for each RedNodeType but the one with the lowest value, which the caller skips.
        // The same 7 is given to each, so that only the type differs between the badges.
        static Node Badge(RedNodeType type)
        {
            var node = Kit.Badge(out var badge);
            badge.SetType(type);
            badge.Value = 7;
            return node;
        }
    }

    [Picture("window/kit-rewards")]
    public static void Rewards(GameHost game)
    {
        // The props are laid out empty and filled below through their controls. Kit.Rays takes the
        // place of the control that Dialog discards at this point, and holds the large prize.
        Show(
            Kit.Backdrop(),
            Kit.Dialog(
                out var title,
                Kit.Rays(Kit.Prop(out var prize, 200), 420),
                Kit.Inset(
                    Row(
                        Space.Medium,
                        Kit.Prop(out var gold),
                        Kit.Prop(out var gems),
                        Kit.Prop(out var scrolls),
                        Kit.Prop(out var ring)
                    )
                ),
                Kit.ListRow(
                    Kit.Prop(out var keys, 88),
                    Kit.Lines(Kit.Heading(out _).Reads("Day 3"), Kit.Quiet(out _).Reads("Come back tomorrow for more")),
                    Kit.Glyph("check").Tinted(Theme.Gain)
                )
            )
        );
        title.Text = "Rewards";
        prize.InitEquip(1010104, 0);
        gold.InitCurrency(RewardId.Gold, 125000);
        gems.InitCurrency(RewardId.Diamond, 40);
        scrolls.InitEquip(RewardId.FirstScroll, 12);
        ring.InitEquip(1030103, 1);
        keys.InitCurrency(RewardId.Key, 5);
        // A single step, where the other kit pictures wait for a set time: the props are
        // photographed as they stand right after being filled.
        game.Step();
    }

    /// <summary>
    /// The wait counts from the restart and picks the moment of the splash that is caught, so a
    /// change to the splash's timing changes this picture.
    /// </summary>
    [Picture("window/splash")]
    public static void Splash(GameHost game) => game.Quit().Restart(showSplash: true).Wait(0.45f);

    /// <summary>
    /// The highest possible order keeps this canvas from being outranked by another canvas's order.
    /// Callers pass the backdrop first and the content after it. InEnglish covers only what is in
    /// the tree at this moment; text set later does not pass through it here.
    /// </summary>
    static void Show(params ReadOnlySpan<Node> layers) =>
        Make("Kit", new Canvas { Order = int.MaxValue }).With(Kit.Layers(layers)).InEnglish();
}
