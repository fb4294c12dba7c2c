/*
 * Photographs models on a chequered floor, under a camera tilted as in battle. Each picture first
 * calls Stage for the camera and floor, then Place for each figure, with positions given in
 * picture units from the middle. Sheets and Parades make their pictures from Model.Paths, so a new
 * model joins both without a change here.
 */
namespace Mirvex.Dev;

/// <summary>The models from the battle's angle: each on a sheet of its own, and all together at their true size.</summary>
static class ModelPictures
{
    /// <summary>
    /// Place compares paths with Hero, and gives the staff to that model alone.
    /// </summary>
    const string Hero = "Models/actors/1001_01",
        Staff = "Models/weapons/1000";
    const float Pitch = 55,
        BattleViewWidth = 11.8f;

    /// <summary>How far through a clip its pose is photographed: late in a wind-up, early in all else.</summary>
    const float WindUpMoment = 0.75f,
        Moment = 0.4f;

    [Picture("engine/hero", Frames = 12, Every = 4)]
    static void AnimatedHero(GameHost game)
    {
        Stage(viewWidth: 3.6f);
        var hero = Place(Hero, new(0, 1.1f), yaw: 205);
        hero.Player.Play("Run");
        var thrower = Place(Hero, new(0, -1.9f), yaw: 120);
        // The routine starts each clip only once the one before has stopped playing, checking once
        // a frame.
        thrower.StartRoutine(Attack(thrower.Player));

        static IEnumerable<Until> Attack(ClipPlayer player)
        {
            foreach (var clip in (string[])["AttackPrev", "AttackEnd", "Idle"])
            {
                player.Play(clip);
                while (player.IsPlaying)
                    yield return Until.NextFrame;
            }
        }
    }

    /// <summary>
    /// The folder is cut from the front of the path: with a folder of "Models",
    /// "Models/actors/1001_01" becomes "model/actors/1001_01".
    /// </summary>
    [PictureFamily]
    static IEnumerable<Picture> Sheets() =>
        Model.Paths.Select(path => new Picture("model" + path[Model.Folder.Length..], _ => Sheet(path)));

    /// <summary>
    /// Twenty models to a page, the last page taking the remainder: 45 paths give parade/1 to
    /// parade/3, with 20, 20 and 5.
    /// </summary>
    [PictureFamily]
    static IEnumerable<Picture> Parades() =>
        Model.Paths.Chunk(20).Select((paths, page) => new Picture($"parade/{page + 1}", _ => Parade(paths)));

    [Picture("engine/wardrobe")]
    static void Wardrobe(GameHost game)
    {
        Stage(BattleViewWidth);
        // One column for each path ending in "_01", one row for each armour. Six columns run from
        // -4.75 to 4.75; a seventh, at 6.65, would stand outside the view, which ends at 5.9. Row
        // 0 wears the default skin, and row 3 wears "1020301".
        foreach (
            var (column, path) in Model.Paths.Where(path => path.EndsWith("_01", StringComparison.Ordinal)).Index()
        )
            for (var armour = 0; armour < 8; armour++)
                Place(path, new(column * 1.9f - 4.75f, 8 - armour * 2.5f), yaw: 190, scale: 1.15f)
                    .ShowSkin(armour == 0 ? Model.DefaultSkin : $"1020{armour}01");
    }

    static void Sheet(string path)
    {
        Stage(BattleViewWidth);
        var model = Assets.Require<Model>(path);
        // Brings models of any size to a like size by whichever is larger, height or breadth.
        // Height 2 and radius 0.5 give 1 / 1.7, or about 0.59.
        var fit = 1 / MathF.Max(model.Height * 0.85f, model.Radius * 2.7f);
        Place(path, new(-2.7f, 5.4f), yaw: 180, fit * 3.7f);
        Place(path, new(3, 5.4f), yaw: 230, fit * 3.7f);
        foreach (var (i, yaw) in ((int[])[140, 90, 40, 0]).Index())
            Place(path, Cell(i), yaw, fit * 1.7f);

        var clips = model.Clips.Where(clip =>
            clip.Name is not (Model.AmbientClip or "Idle" or "SkillEnd")
            && !clip.Name.StartsWith("Fire", StringComparison.Ordinal)
        );
        // The four turned views fill cells 0 to 3, so clips start at cell 4. Clips after the
        // sixteenth are left out.
        foreach (var (i, clip) in clips.Take(16).Index())
        {
            var player = Place(path, Cell(i + 4), yaw: 215, fit * 1.5f, clip.Name.Replace('_', ' ')).Player;
            // Sets the pose, then stops it with a speed of zero. A wind-up of 2 seconds is held at
            // 1.5, any other clip of that length at 0.8.
            player.SetTime(
                clip.Name,
                clip.Length * (clip.Name.StartsWith("AttackPrev", StringComparison.Ordinal) ? WindUpMoment : Moment)
            );
            player.Play(clip.Name);
            player.Speed = 0;
        }

        // Four cells to a row, by whole-number division: index 6 is column 2 of row 1, at (1.45,
        // -1.1).
        static Vector2 Cell(int index) => new(index % 4 * 2.9f - 4.35f, 1.7f - index / 4 * 2.8f);
    }

    static void Parade(string[] paths)
    {
        Stage(BattleViewWidth);
        var pen = new Vector2(0, 9.6f);
        var rowHeight = 0f;
        // Tallest first, because a row takes its height from the first model placed in it.
        foreach (var path in paths.OrderByDescending(path => Assets.Require<Model>(path).Height))
        {
            var model = Assets.Require<Model>(path);
            var width = MathF.Max(MathF.Max(model.Radius * 3.8f, model.Height * 1.3f), 2.3f);
            // An X of 0 means that no row has begun. Five models of the least width, 2.3, fill
            // 11.5 of the 11.8 units; a sixth starts a new row.
            if (pen.X == 0 || pen.X + width > BattleViewWidth)
            {
                rowHeight = model.Height * 0.6f + model.Radius * 1.6f + 0.9f;
                pen = new(0, pen.Y - rowHeight);
            }
            Place(
                path,
                new(pen.X + (width - BattleViewWidth) / 2, pen.Y + rowHeight * 0.4f),
                yaw: 195,
                caption: Path.GetFileName(path).Replace('_', ' ')
            );
            pen.X += width;
        }
    }

    static void Stage(float viewWidth)
    {
        // Half the view's height, from half its width and the screen's shape, so the asked width
        // fits on any screen.
        var size = viewWidth / 2 * App.ScreenHeight / App.ScreenWidth;
        new Node("Camera") { Angles = new(Pitch, 0, 0) }.Add(new Camera { Size = size, ClearColor = Color.Black });
        var checks = Texture.Generate(200, 246, uv => Color.Hex(uv.X < 0.5f == uv.Y < 0.5f ? 0x3b8c6cu : 0x368466u));
        new Node("Floor").Add(
            new SpriteRenderer
            {
                Sprite = new(checks),
                Fill = SpriteFill.Tiled,
                Size = new(14, 28),
                SortingLayer = SortingLayer.MapBG,
            }
        );
    }

    /// <summary>Stands a model at a point of the picture, in world units from its middle.</summary>
    static Figure Place(string path, Vector2 point, float yaw, float scale = 1, string? caption = null)
    {
        var model = Assets.Require<Model>(path);
        var figure = model.Instantiate();
        // The tilted camera shortens depth on the floor, so the picture's height is divided by the
        // sine of the pitch: 5.4 becomes a depth of about 6.6.
        var place = new Vector3(point.X, 0, point.Y / MathF.Sin(Pitch * Angle.ToRadians));
        (figure.Node.Position, figure.Node.Yaw, figure.Node.LocalScale) = (place, yaw, new(scale));
        figure.Node.Add(new BlobShadow { Radius = model.Radius * 1.3f });
        if (path == Hero)
            Assets.Require<Model>(Staff).Instantiate(figure.Joint(Model.RightHand));
        // The caption has a node of its own, so the figure's scale does not change the size of its
        // letters.
        if (caption != null)
            new Node { Position = place - Vector3.UnitZ * (model.Radius * scale + 0.5f) }.Add(
                new WorldLabel { Text = caption, FontSize = 0.24f }
            );
        return figure;
    }
}
