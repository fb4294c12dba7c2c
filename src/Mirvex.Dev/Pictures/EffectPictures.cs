/*
 * Photographs effects by building them on a checked floor and stepping their players by hand while
 * the game's clock stands still. One picture is made per effect path, with six moments of the
 * effect in a grid of two by three; two more pictures show chosen effects side by side. Every
 * scene calls AddFloor first, because that switches off all roots present at the time and would
 * hide effects built before it. Cell then picks a place and Run brings the effect there to its
 * age.
 */
namespace Mirvex.Dev;

/// <summary>Effects over a plain floor, at the size that a battle shows them. Time stands still and is moved by hand.</summary>
static class EffectPictures
{
    /// <summary>
    /// In degrees. The camera's tilt and the correction in Cell both use it, so they stay in step.
    /// </summary>
    const float Pitch = 55;
    const float CameraSize = 10.5f;

    /// <summary>Shares of an effect's duration; the early ones matter most.</summary>
    static readonly float[] Moments = [0.08f, 0.18f, 0.3f, 0.45f, 0.62f, 0.8f];

    [PictureFamily]
    static IEnumerable<Picture> Each() =>
        Effect
            .Paths.Select(Assets.Require<Effect>)
            .Select(effect => new Picture($"effect/{effect.Name}", _ => ShowMoments(effect)));

    [Picture("engine/particles")]
    static void Particles(GameHost game)
    {
        AddFloor(CameraSize);
        (string Name, float Seconds)[] shown =
        [
            ("hit-spark", 0.07f),
            ("hit-critical", 0.1f),
            ("wall-puff", 0.14f),
            ("death-leaves", 0.22f),
            ("explosion", 0.17f),
            ("ice-burst", 0.17f),
            ("spawn-warning", 0.45f),
            ("level-up", 0.4f),
            ("heal", 0.4f),
            ("aura-fire", 1),
            ("aura-ice", 1),
            ("aura-poison", 1),
            ("danger-circle", 0.3f),
            ("shockwave", 0.17f),
            ("whirlwind", 1),
        ];
        // The grid has exactly as many cells as the list has entries, 15; a longer list needs a
        // larger grid.
        foreach (var (index, (name, seconds)) in shown.Index())
            Run(Effect.Build(name), Cell(index, new(3, 5), CameraSize), seconds);
    }

    [Picture("engine/trails")]
    static void Trails(GameHost game)
    {
        AddFloor(CameraSize);
        string[] shown =
        [
            "trail",
            "trail-hostile",
            "trail-fire",
            "trail-ice",
            "trail-poison",
            "trail-thunder",
            "trail-dark",
            "trail-dust",
            "beam",
            "beam-hostile",
            "lightning",
            "aim-line",
        ];
        foreach (var (index, name) in shown.Index())
            Run(Effect.Build(name), Cell(index, new(2, 6), CameraSize), seconds: 1);
    }

    static void ShowMoments(Effect effect)
    {
        // Parts up to 5 high after scaling keep a camera size of 7; one 10 high doubles it to 14,
        // so large effects still fit their cells.
        var size = 7 * MathF.Max(1, effect.Parts.Values.Max(style => style.Size.Y) * effect.Scale / 5);
        AddFloor(size, effect.Interface);
        var canvas = new Node("Canvas").Add<Canvas>().Node;
        foreach (var (index, share) in Moments.Index())
        {
            var node = effect.Build();
            var place = Cell(index, new(2, 3), size);
            if (effect.Interface)
            {
                // An interface effect is placed in screen units under the canvas, not on the
                // floor. Index 3 falls in column 1 and row 1, at 0.75 of the width and half the
                // height.
                canvas.With(node);
                place = new(App.ScreenWidth * (index % 2 + 0.5f) / 2, App.ScreenHeight * (2.5f - index / 2) / 3, 0);
            }
            // An endless effect has no duration to take a share of, so it is shown at 0.68 to 1.4
            // seconds instead.
            Run(node, place, float.IsFinite(effect.Duration) ? effect.Duration * share : 0.6f + share);
        }
    }

    /// <summary>What leaves something behind flies in a circle, and beams are stretched across the place.</summary>
    static void Run(Node node, Vector3 place, float seconds)
    {
        var player = node.Require<EffectPlayer>();
        var flies = player.Parts.Any(part => part is Trail) || player.Parts.All(part => part.Style.Loose);
        foreach (var part in player.Parts)
            part.RealTime = false;
        // Position and ends are set before each advance, so that a step sees the place for its own
        // time. With a step of 0.02, 0.07 seconds take four steps.
        for (var time = 0f; time < seconds; time += Clock.Step)
        {
            node.Position = flies ? place + Angle.Direction(time * 440) * 1.5f : place;
            player.SetEnds(place + new Vector3(-1.7f, 0, -0.7f), place + new Vector3(1.7f, 0, 1.3f));
            player.Advance(Clock.Step);
        }
    }

    /// <summary>The point of the floor that shows a little below the middle of a cell of the screen.</summary>
    static Vector3 Cell(int index, Int2 grid, float cameraSize)
    {
        // The offset from the screen's middle, as a share of its size. In a grid of 2 by 3, index
        // 4 is column 0, row 2: -0.25 across and 0.5 - 2.6 / 3, about -0.37, up.
        var share = new Vector2((index % grid.X + 0.5f) / grid.X - 0.5f, 0.5f - (index / grid.X + 0.6f) / grid.Y);
        var seen = share * 2 * cameraSize;
        // The tilted view shortens depth by the sine of the pitch, about 0.82, so one unit up the
        // screen needs about 1.22 along the floor.
        return new(seen.X * App.ScreenWidth / App.ScreenHeight, 0, seen.Y / MathF.Sin(Pitch * Angle.ToRadians));
    }

    static void AddFloor(float cameraSize, bool dark = false)
    {
        foreach (var root in Scene.Roots.ToArray())
            root.Active = false;
        Clock.TimeScale = 0;
        new Node("Camera") { Angles = new(Pitch, 0, 0) }.Add(
            new Camera { Size = cameraSize, ClearColor = Color.Hex(0x282552) }
        );
        if (dark)
            return;
        // Comparing the two halves gives opposite quarters the same colour, which tiles into a
        // chequerboard.
        var checks = Texture.Generate(128, 128, uv => Color.Hex(uv.X < 0.5f == uv.Y < 0.5f ? 0x3b8c6cu : 0x368466u));
        new Node("Floor").Add(
            new SpriteRenderer
            {
                Sprite = new(checks),
                Fill = SpriteFill.Tiled,
                Size = new(cameraSize * 3),
                SortingLayer = SortingLayer.MapBG,
            }
        );
    }
}
