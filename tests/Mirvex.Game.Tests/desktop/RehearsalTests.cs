using Mirvex.Desktop;

namespace Mirvex.Tests;

public class RehearsalTests
{
    [Fact]
    public void Each_programs_first_two_states_come_first_and_the_painter_builds_all_but_the_first_itself()
    {
        string[] programs =
        [
            "Plain",
            "Picture",
            "GreyPicture",
            "Plain",
            "Picture",
            Rehearsal.Blurred,
            "outline",
            "body",
            "outline",
            "body",
            Rehearsal.Hidden,
            Rehearsal.Blurred,
            "Picture",
            Rehearsal.Blurred,
            Rehearsal.Hidden,
        ];

        var order = Rehearsal.Order(programs).ToArray();

        (int, bool)[] expected =
        [
            // The plain program's second state is found in the driver's cache like its first.
            (0, false),
            (3, false),
            (1, false),
            (4, true),
            (2, false),
            // Every state of the blurred program after its first is built by the painter.
            (5, false),
            (11, true),
            (13, true),
            (6, false),
            (8, true),
            (7, false),
            (9, true),
            // The rest as they come, all found: the depth of see-through meshes and each program's third state on.
            (10, false),
            (12, false),
            (14, false),
        ];
        Assert.Equal(expected, order);
    }

    [Fact]
    public void The_marked_states_come_right_after_the_early_ones_and_the_rest_keep_their_order()
    {
        string[] programs = ["body", "body", "body", "outline", "outline", "outline", "body", Rehearsal.Hidden];
        bool[] soon = [false, false, false, false, false, true, false, true];

        var order = Rehearsal.Order(programs, soon).Select(step => step.Draw).ToArray();

        Assert.Equal([0, 1, 3, 4, 5, 7, 2, 6], order);
    }
}
