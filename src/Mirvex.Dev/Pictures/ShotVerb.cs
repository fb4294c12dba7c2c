using System.CommandLine;
using System.CommandLine.Parsing;
using Mirvex.Desktop;

namespace Mirvex.Dev;

/// <summary>Photographs the picture scenes through the real renderer and reports what is wrong in them.</summary>
public sealed class ShotVerb : Verb
{
    readonly Argument<string> pattern = new("pattern")
    {
        Description = "Part of a scene's name, or a pattern with * and ?",
        DefaultValueFactory = _ => "",
    };
    readonly Option<string> folder = new("--out") { Description = "Folder for the pictures", Required = true };
    readonly Option<string> language = new("--language")
    {
        Description = "One of the game's language codes, such as JP, or a tag such as zh-TW",
        DefaultValueFactory = _ => "en",
    };
    readonly Option<Int2> size = new("--size")
    {
        Description = "Pixels, such as 1080x1920",
        CustomParser = ParseSize,
        DefaultValueFactory = _ => new(App.ScreenWidth, App.ScreenHeight),
    };

    readonly Option<Share> part = Share.Option();

    public ShotVerb()
        : base("shot", "Photograph named scenes, with contact sheets")
    {
        Add(pattern);
        Add(folder);
        Add(language);
        Add(size);
        Add(part);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        // A share takes whole groups, so that each contact sheet is still made by one process.
        List<Picture> pictures =
        [
            .. arguments
                .GetValue(part)
                .Pick(Picture.Matching(arguments.GetRequiredValue(pattern)).GroupBy(GroupOf))
                .SelectMany(group => group),
        ];
        var problems = 0;
        using var display = new VirtualDisplay();
        using var photographer = new Photographer();
        foreach (var group in pictures.GroupBy(GroupOf))
        {
            using var sheet = new ContactSheet(Path.Combine(arguments.GetRequiredValue(folder), $"sheet-{group.Key}"));
            foreach (var picture in group)
            {
                Console.WriteLine(picture.Name);
                foreach (var problem in Photograph(picture, photographer, sheet, arguments).Distinct())
                {
                    Console.WriteLine($"  problem: {problem}");
                    problems++;
                }
            }
        }
        if (pictures.Count == 0)
            Console.WriteLine("No scene has such a name.");
        return new(problems == 0 && pictures.Count > 0, new { scenes = pictures.Count, problems });
    }

    static string GroupOf(Picture picture) => picture.Name.Split('/')[0];

    static Int2 ParseSize(ArgumentResult result)
    {
        if (
            result.Tokens[0].Value.Split('x') is [var x, var y]
            && int.TryParse(x, out var width)
            && int.TryParse(y, out var height)
            && width > 0
            && height > 0
        )
            return new(width, height);
        result.AddError("A size is written like 1080x1920.");
        return default;
    }

    List<string> Photograph(Picture picture, Photographer photographer, ContactSheet sheet, ParseResult arguments)
    {
        var path = Path.Combine(arguments.GetRequiredValue(folder), picture.Name);
        List<string> problems = [];
        var wanted = arguments.GetRequiredValue(language);
        using var game = new GameHost
        {
            Language = LanguageManager.languagedic.ContainsKey(wanted) ? LanguageManager.TagOf(wanted) : wanted,
        };
        using var sequence = new ContactSheet($"{path}-sequence");
        try
        {
            picture.Stage(game.Restart());
            for (var frame = 0; frame < picture.Frames; frame++)
            {
                game.Step(frame == 0 ? 1 : picture.Every);
                using var photo = photographer.Take(arguments.GetValue(size));
                ContactSheet.Save(photo, frame == 0 ? $"{path}.png" : $"{path}-{frame + 1}.png");
                if (picture.Frames > 1)
                    sequence.Add($"frame {frame * picture.Every}", photo);
                if (frame == picture.Frames / 2)
                    sheet.Add(picture.Name, photo);
            }
            problems.AddRange(Picture.Inspect());
        }
        catch (Exception error)
        {
            problems.Add(error.ToString());
        }
        problems.InsertRange(0, game.Quit().Errors.Select(entry => $"{entry.Text}\n{entry.StackTrace}".TrimEnd()));
        game.Errors.Clear();
        return problems;
    }
}
