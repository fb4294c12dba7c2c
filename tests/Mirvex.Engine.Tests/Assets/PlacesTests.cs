/*
 * Checks how long loaded templates are kept as the player moves between places; Find returns the
 * same object for as long as its template is kept.
 */
namespace Mirvex.Engine.Tests;

public class PlacesTests : EngineTest
{
    [Fact]
    public void What_a_place_used_goes_once_the_player_has_left_every_place_that_used_it()
    {
        TemplateRegistry.RegisterFamily("Things/", name => () => new Node(name));
        var home = Find("home");
        Places.Enter("chapter 1");
        var (first, shared) = (Find("first"), Find("shared"));
        Assert.Same(home, Find("home"));
        // Chapter 1 stays kept, so its templates outlive the leaving.
        Places.Leave(kept: "chapter 1");
        Assert.Null(Places.Current);

        Places.Enter("chapter 2");
        Assert.Same(shared, Find("shared"));
        // Only chapter 2 is kept now: first goes, while shared stays because chapter 2 used it
        // too.
        Places.Leave(kept: "chapter 2");

        Places.Enter("chapter 3");
        Assert.NotSame(first, Find("first"));
        Assert.Same(shared, Find("shared"));
        Assert.Same(home, Find("home"));
        // Nothing is kept here, so shared goes; home was loaded outside any place and stays.
        Places.Leave();

        Places.Enter("chapter 2");
        Assert.NotSame(shared, Find("shared"));
        Assert.Same(home, Find("home"));
    }

    [Fact]
    public void A_restart_is_outside_every_place()
    {
        Places.Enter("chapter 1");
        Restart();
        Assert.Null(Places.Current);
    }

    static Template Find(string name) => Assets.Require<Template>("Things/" + name);
}
