using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The name that floats over an item lying on the battle floor.</summary>
public sealed class EquipNameCtrl : Component
{
    public const string Resource = "Game/UI/EquipName";

    const float Lift = 70;
    const float Margin = 8;

    public Label Text_Name;

    FoodEquipBase? equipitem;

    public void Init(FoodEquipBase drop)
    {
        equipitem = drop;
        if (drop.equipone is not { } item)
            return;
        Text_Name.Text = item.Overlying
            ? GameLogic.Hold.Language.NameAndCount(item.NameString, item.Count)
            : item.NameString;
        Text_Name.Color = item.qualityColor;
    }

    // The names of what lies on the floor are laid out together once a frame: each over its item, inside the room's
    // walls, clear of the hero's HP bar and of one another, the lower first and the next lifted above it.
    static readonly List<EquipNameCtrl> shown = [];
    static int laidOutIn = -1;

    const float Gap = 2;

    protected override void Activated() => shown.Add(this);

    protected override void Deactivated() => shown.Remove(this);

    protected override void LateTick()
    {
        if (laidOutIn == Clock.Frame)
            return;
        laidOutIn = Clock.Frame;
        LayOut();
    }

    // Kept from frame to frame, so that laying the names out makes nothing new.
    static readonly List<Rect> taken = [];
    static readonly List<(EquipNameCtrl Name, Vector3 Place)> wanted = [];
    static readonly Comparison<(EquipNameCtrl Name, Vector3 Place)> LowerFirst = (one, other) =>
        one.Place.Y.CompareTo(other.Place.Y);

    static void LayOut()
    {
        taken.Clear();
        wanted.Clear();
        // The far wall's top, wherever it is: in a room taller than the screen it may lie above it, with its names.
        var top = RoomArea().Max.Y;
        if (GameLogic.Self is { Exists: true, m_HPSlider: { } bar } && bar.Node.Active)
            taken.Add(bar.ScreenArea);
        foreach (var name in shown)
        {
            if (name.equipitem.Exists)
                wanted.Add((name, name.Wanted()));
        }
        wanted.Sort(LowerFirst);
        foreach (var (name, wish) in wanted)
        {
            var place = wish;
            var shift = (place - name.Node.Position).XY;
            var area = name.Node.Box.ScreenRect;
            var rect = area with { X = area.X + shift.X, Y = area.Y + shift.Y };
            // A name that would rise over the far wall is lowered to it first.
            var over = MathF.Max(rect.Max.Y - top, 0);
            (place.Y, rect) = (place.Y - over, rect with { Y = rect.Y - over });
            var (start, from) = (place, rect);
            for (var tries = 0; tries < 32 && Covered(rect) is { } other; tries++)
            {
                var lift = other.Max.Y + Gap - rect.Y;
                (place.Y, rect) = (place.Y + lift, rect with { Y = rect.Y + lift });
            }
            // A stack by the far wall has no room above it: the name goes below the others instead.
            (place, rect) = rect.Max.Y <= top ? (place, rect) : (start, from);
            for (var tries = 0; tries < 32 && Covered(rect) is { } other; tries++)
            {
                var drop = rect.Max.Y - (other.Y - Gap);
                (place.Y, rect) = (place.Y - drop, rect with { Y = rect.Y - drop });
            }
            name.Node.Position = place;
            taken.Add(rect);
        }
    }

    static Rect? Covered(Rect area)
    {
        foreach (var other in taken)
        {
            if (!area.Intersect(other).IsEmpty)
                return other;
        }
        return null;
    }

    /// <summary>
    /// Where the room lies on the screen's plane: between its side walls and its near edge, up to the top of its far wall
    /// (a name over that wall still shows whole, in front of it); in a room taller than the screen, beyond it.
    /// </summary>
    static Rect RoomArea()
    {
        if (GameLogic.Release.MapCreatorCtrl is not { width: > 0 } map)
            return new(0, 0, App.ScreenWidth, App.ScreenHeight);
        // The outer edges of the first and last cells, the far one a wall's depth further.
        var (first, last) = (map.GetWorldPosition(0, 0), map.GetWorldPosition(map.width - 1, map.height - 1));
        var half = new Vector3(0.5f, 0, -0.5f * GameLogic.RoomScaleZ);
        var wall = new Vector3(0, 0, GameLogic.RoomScaleZ);
        var (one, other) = (Utils.World2Screen(first - half + wall), Utils.World2Screen(last + half));
        return Rect.Between(Vector2.Min(one.XY, other.XY), Vector2.Max(one.XY, other.XY));
    }

    /// <summary>The part of the room (<see cref="RoomArea"/>) inside the screen; the whole screen outside a battle.</summary>
    public static Rect RoomOnScreen()
    {
        var room = RoomArea();
        return Rect.Between(
            Vector2.Max(room.Min, Vector2.Zero),
            Vector2.Min(room.Max, new(App.ScreenWidth, App.ScreenHeight))
        );
    }

    /// <summary>Over its item, shifted in from the room's walls and the screen's edges so that the whole name shows.</summary>
    Vector3 Wanted()
    {
        var item = equipitem!.Node.Position;
        var place = Utils.World2Screen(item) + Vector3.UnitY * Lift * GameLogic.HeightScale;
        var (left, right) = (0f, (float)App.ScreenWidth);
        if (GameLogic.Release.MapCreatorCtrl is { width: > 0 } map)
        {
            var half = map.width / 2f;
            left = MathF.Max(left, Utils.World2Screen(item with { X = -half }).X);
            right = MathF.Min(right, Utils.World2Screen(item with { X = half }).X);
        }
        var halfWidth = Node.Box.Rect.Width / 2 + Margin;
        place.X =
            halfWidth * 2 >= right - left
                ? (left + right) / 2
                : Math.Clamp(place.X, left + halfWidth, right - halfWidth);
        return place;
    }

    [Template(Resource)]
    static Node Build()
    {
        var label = new EquipNameCtrl();
        var node = Stack(Kit.Small(out label.Text_Name)).Padded(10, 0).Tall(36).Backed("kit/pill");
        node.Require<Image>().HitTarget = false;
        return node.Having(label);
    }
}
