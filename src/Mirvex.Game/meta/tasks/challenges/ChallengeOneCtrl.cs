/*
 * Builds one fixed cell per challenge row; nothing here refills it later.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One rung of the ladder of challenges: its number, and a trail to the next.</summary>
public sealed class ChallengeOneCtrl : Component
{
    public Label Text_ID;
    public Node dots;

    public static Vector2 Size => new(584, 160);

    public static Node Build(Stage_Level_activity row, bool isLast)
    {
        var cell = new ChallengeOneCtrl();
        var trail = Enumerable.Range(0, 11).Select(_ => Icon("kit/circle").Tinted(Theme.Line).Sized(16));
        // Shifts the trail by half the cell, 292, so that it straddles the border with the next
        // cell.
        var node = Stack(
            Row(Space.Large, [.. trail]).Pin(Anchor.Center, x: Size.X / 2).As(out cell.dots),
            Stack(Kit.Title(out cell.Text_ID).FontSized(64))
                .Padded(new Edges(Bottom: 10))
                .Sized(136)
                .Backed("kit/button_round_amber")
        );
        // Id 2107 shows as 7.
        cell.Text_ID.Text = $"{row.ID - ChallengeUICtrl.IdOffset}";
        // The last rung has no neighbour to lead to.
        cell.dots.Active = !isLast;
        return node.Having(cell);
    }
}
