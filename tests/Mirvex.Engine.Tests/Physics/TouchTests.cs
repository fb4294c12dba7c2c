/*
 * Checks when colliders tell listeners about overlaps and contacts, and in which order. Add places
 * a sphere on the x axis, by default with an Ear, which writes "listener verb other" into the
 * shared list. Expect takes one step, compares all that was heard in it and empties the list, so
 * successive calls describe successive steps. The constructor lets Actors report meetings with
 * each other and with Zones.
 */
namespace Mirvex.Engine.Tests;

public class TouchTests : EngineTest
{
    const int Actors = 1,
        Zones = 2,
        Unmet = 3;

    readonly List<string> heard = [];

    public TouchTests() => Layers.SetMeeting(Meeting.Report, Actors, Actors, Zones);

    [Theory]
    [
        InlineData("node"),
        InlineData("collider"),
        InlineData("centre"),
        InlineData("parent"),
        InlineData("layer"),
        InlineData("height")
    ]
    public void An_overlap_begins_and_ends_whatever_brings_it_about(string cause)
    {
        var pivot = new Node();
        var zone = Add("zone", Zones, x: 3, trigger: true);
        // The pivot stays at the origin, so switching, turning or lifting it acts on the zone only
        // through its parent.
        zone.Node.SetParent(pivot);
        Add("hero", Actors, x: 3, trigger: true);
        Action<bool> overlap = cause switch
        {
            "node" => on => pivot.Active = on,
            "collider" => on => zone.Enabled = on,
            "centre" => on => zone.Center = new(0, 0, on ? 0 : 10000),
            "parent" => on => pivot.Yaw = on ? 0 : 90,
            "layer" => on => zone.Node.Layer = on ? Zones : Unmet,
            _ => on => pivot.Position = new(0, on ? 0 : 5, 0),
        };

        overlap(false);
        // Apart from the start, neither may have heard anything.
        Expect();
        overlap(true);
        Expect("hero entered by zone", "zone entered by hero", inAnyOrder: true);
        // An overlap that merely goes on is not told again.
        Expect();
        overlap(false);
        Expect("hero left by zone", "zone left by hero", inAnyOrder: true);
    }

    [Fact]
    public void A_collider_reused_between_two_steps_leaves_and_enters_again()
    {
        Add("hero", Actors);
        var zone = Add("zone", Zones, trigger: true, listens: false);
        Expect("hero entered by zone");
        // Both changes fall between two steps. At the step the zone overlaps as before, yet the
        // hero must hear that it left and came back.
        zone.Node.Active = false;
        zone.Node.Active = true;
        Expect("hero left by zone", "hero entered by zone");
        // The end is still told, with the name, after the zone has been destroyed.
        zone.Node.DestroyNow();
        Expect("hero left by zone");
    }

    [Fact]
    public void Solids_are_in_contact_until_one_turns_into_a_trigger()
    {
        Add("hero", Actors);
        var beetle = Add("beetle", Actors, x: 1.01f, listens: false);
        Expect("hero touched by beetle");
        beetle.Radius = 0.6f;
        beetle.IsTrigger = true;
        // A contact and a trigger overlap are different things: the first ends and the second
        // begins in one step, the end being told first.
        Expect("hero let go by beetle", "hero entered by beetle");
    }

    [Fact]
    public void A_childs_touches_are_not_its_parents()
    {
        var hero = Add("hero", Actors);
        // The magnet hangs under the hero but listens for itself. The hero has an Ear too, so a
        // touch passed up to the parent would show in the list.
        Add("magnet", Actors, x: 3, trigger: true).Node.SetParent(hero.Node);
        Add("coin", Zones, x: 3, listens: false);
        Expect("magnet entered by coin");
    }

    [Fact]
    public void A_listener_that_switches_itself_off_hears_no_more_of_that_step()
    {
        Add("first", Actors, x: 0.8f, listens: false);
        Add("second", Actors, x: -0.1f, listens: false);
        var mine = Add("mine", Zones, trigger: true);
        // Both actors overlap the mine at the first step. Switching it off in the first call must
        // hold back the second.
        mine.Node.Require<Ear>().OnEnter = () => mine.Enabled = false;
        Expect("mine entered by first");
        // Only the entry that was told gets an exit; the second actor is never mentioned.
        Expect("mine left by first");
    }

    [Fact]
    public void Ended_touches_are_told_before_begun_ones_each_in_the_order_of_activation()
    {
        // Activated in another order than that of their places, so that a search of the grid's cells meets them out
        // of order; the far ones make a search of the cells cheaper than one of the whole layer.
        for (var i = 0; i < 3; i++)
            Add("far", Actors, x: 20 + 2 * i, listens: false);
        Add("c", Actors, x: 0.9f, trigger: true);
        Add("a", Actors, x: -0.9f, trigger: true);
        var b = Add("b", Actors, trigger: true);
        Step();
        // Listeners come in the order they were added, c, a, b, and so do the others each one
        // hears of. c and a are 1.8 apart and do not meet.
        Assert.Equal(["c entered by b", "a entered by b", "b entered by c", "b entered by a"], heard);
        heard.Clear();

        // One step now ends two overlaps and begins another, so all four exits must come before
        // the two entries.
        b.Node.Position = new(5, 0, 0);
        Add("d", Actors, x: 5.5f, trigger: true);
        Step();
        Assert.Equal(
            ["c left by b", "a left by b", "b left by c", "b left by a", "b entered by d", "d entered by b"],
            heard
        );
    }

    SphereCollider Add(string name, int layer, float x = 0, bool trigger = false, bool listens = true)
    {
        var node = new Node(name) { Layer = layer, Position = new(x, 0, 0) };
        if (listens)
            node.Add(new Ear(heard));
        return node.Add(new SphereCollider { IsTrigger = trigger });
    }

    /// <summary>
    /// Missing names are dropped, so a call without arguments demands silence. With inAnyOrder the
    /// heard lines are sorted, so the expected ones must be given in sorted order.
    /// </summary>
    void Expect(string? first = null, string? second = null, bool inAnyOrder = false)
    {
        Step();
        if (inAnyOrder)
            heard.Sort();
        Assert.Equal(new[] { first, second }.OfType<string>(), heard);
        heard.Clear();
    }

    sealed class Ear(List<string> heard) : Component, ITriggerListener, IContactListener
    {
        public Action? OnEnter { get; set; }

        public void TriggerEntered(Collider other)
        {
            heard.Add($"{Node.Name} entered by {other.Node.Name}");
            // Called after the entry is written, so a listener that switches itself off here has
            // still recorded it.
            OnEnter?.Invoke();
        }

        public void TriggerExited(Collider other) => heard.Add($"{Node.Name} left by {other.Node.Name}");

        public void ContactBegan(Contact contact) => heard.Add($"{Node.Name} touched by {contact.Node.Name}");

        public void ContactEnded(Contact contact) => heard.Add($"{Node.Name} let go by {contact.Node.Name}");
    }
}
