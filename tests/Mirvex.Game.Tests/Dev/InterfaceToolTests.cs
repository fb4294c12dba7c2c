using static Mirvex.Engine.Ui;

namespace Mirvex.Tests;

public class InterfaceToolTests
{
    [Fact]
    public void A_click_reaches_a_control_only_while_a_player_could_reach_it()
    {
        using var game = GameHost.Start();
        var screen = Screen(Switch().As(out Toggle toggle), Plate(Color.Black).Named("veil").Fill().As(out Node veil));

        Assert.Contains("veil", Assert.Throws<InvalidOperationException>(() => game.Click(toggle)).Message);
        veil.Active = false;
        game.Click(toggle);

        Assert.True(toggle.IsOn);
        Assert.Contains(toggle.Node, GameHost.Clickables().Where(node => node.IsWithin(screen)));
    }

    [Fact]
    public void The_inspections_name_what_is_wrong_and_pass_what_is_meant()
    {
        using var game = GameHost.Start();
        Screen(
            Switch().Named("cut").Pin(Anchor.Right, x: 60),
            Switch().Named("parked").Pin(Anchor.Center, x: 10000),
            Scroll(out _, Column([.. Enumerable.Range(0, 20).Select(_ => Switch())])).Sized(300),
            Icon("kit/no_such_sprite").Named("blank"),
            Row(Switch(), Switch()).Named("tight").Wide(150)
        );

        Assert.Equal(
            ["button off screen: Test/cut", "content sticks out by 25: Test/tight", "missing sprite: Test/blank"],
            Picture.Inspect().Where(problem => problem.Contains("Test/")).Order()
        );
    }

    static Node Screen(params ReadOnlySpan<Node> children) =>
        Make("Test", new Canvas { Order = int.MaxValue }).With(children);

    static Node Switch() => Plate(Color.White).Sized(100).Having(new Toggle());
}
