using System.IO.Enumeration;

namespace Mirvex.Dev;

/// <summary>A named scene, such as "window/shop", that serves both as a photograph and as a headless test.</summary>
public sealed record Picture(string Name, Action<GameHost> Stage, int Frames = 1, int Every = 6)
{
    /// <summary>The scenes whose name contains the pattern or, if it has * or ?, matches it.</summary>
    public static List<Picture> Matching(string pattern = "")
    {
        var assembly = typeof(Picture).Assembly;
        using var game = GameHost.Start();
        var single = MarkedMethods
            .In<PictureAttribute>(assembly)
            .Select(found => new Picture(
                found.Mark.Name,
                found.Method.CreateDelegate<Action<GameHost>>(),
                found.Mark.Frames,
                found.Mark.Every
            ));
        var families = MarkedMethods
            .In<PictureFamilyAttribute>(assembly)
            .SelectMany(found => found.Method.CreateDelegate<Func<IEnumerable<Picture>>>()());
        var glob = pattern.AsSpan().ContainsAny('*', '?') ? pattern : $"*{pattern}*";
        return
        [
            .. single
                .Concat(families)
                .Where(picture => FileSystemName.MatchesSimpleExpression(glob, picture.Name))
                .OrderBy(picture => picture.Name, StringComparer.Ordinal),
        ];
    }

    /// <summary>What the inspections find wrong with the scene as it stands.</summary>
    public static IEnumerable<string> Inspect() =>
        MarkedMethods
            .In<InspectionAttribute>(typeof(Picture).Assembly)
            .SelectMany(found => found.Method.CreateDelegate<Func<IEnumerable<string>>>()());
}
