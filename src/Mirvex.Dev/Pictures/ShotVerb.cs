using System.CommandLine;
using System.CommandLine.Parsing;
using System.Runtime.InteropServices;
using Mirvex.Desktop;
using SkiaSharp;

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
        // A group's contact sheet is cut into runs of whole pages, so that shares can take them and the pages keep
        // the names and the pictures that one process gives them.
        List<PageRun> runs =
        [
            .. Picture
                .Matching(arguments.GetRequiredValue(pattern))
                .GroupBy(picture => picture.Name.Split('/')[0])
                .SelectMany(group =>
                    group
                        .Chunk(RunPages * ContactSheet.PerPage)
                        .Select((pictures, index) => new PageRun(group.Key, index, pictures))
                ),
        ];
        var mine = arguments.GetValue(part).Pick(runs, run => run.Pictures.Length);
        var (scenes, problems) = (mine.Sum(run => run.Pictures.Length), 0);
        using var display = new VirtualDisplay();
        using var photographer = new Photographer();
        foreach (var run in mine)
        {
            using var sheet = new ContactSheet(
                Path.Combine(arguments.GetRequiredValue(folder), $"sheet-{run.Group}"),
                run.Index * RunPages
            );
            foreach (var picture in run.Pictures)
            {
                Console.WriteLine(picture.Name);
                foreach (var problem in Photograph(picture, photographer, sheet, arguments).Distinct())
                {
                    Console.WriteLine($"  problem: {problem}");
                    problems++;
                }
            }
        }
        if (scenes == 0)
            Console.WriteLine("No scene has such a name.");
        return new(problems == 0 && scenes > 0, new { scenes, problems });
    }

    const int RunPages = 5;

    readonly record struct PageRun(string Group, int Index, Picture[] Pictures);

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

    /// <summary>
    /// The profile's folder is named as a player's is, the same in every run: a notice that shows it reads the same each
    /// time, and no random letters of a scratch folder's name are taken for a count run into a name.
    /// </summary>
    List<string> Photograph(Picture picture, Photographer photographer, ContactSheet sheet, ParseResult arguments)
    {
        var scratch = Directory.CreateTempSubdirectory("mirvex-");
        try
        {
            return Photograph(picture, photographer, sheet, arguments, scratch.CreateSubdirectory("Mirvex").FullName);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    List<string> Photograph(
        Picture picture,
        Photographer photographer,
        ContactSheet sheet,
        ParseResult arguments,
        string dataFolder
    )
    {
        var path = Path.Combine(arguments.GetRequiredValue(folder), picture.Name);
        List<string> problems = [];
        var wanted = arguments.GetRequiredValue(language);
        using var game = new GameHost
        {
            DataFolder = dataFolder,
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
                {
                    sheet.Add(picture.Name, photo);
                    if (IsOneColour(photo))
                        problems.Add($"{picture.Name}: every pixel is one colour, so the scene shows nothing");
                }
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

    /// <summary>
    /// Whether every pixel of a photograph is the same colour: a screen that drew nothing, or only its backdrop. A
    /// photograph is opaque, so what its fourth byte holds is not looked at.
    /// </summary>
    internal static bool IsOneColour(SKBitmap photo)
    {
        if (photo.BytesPerPixel != 4 || photo.Width * photo.Height == 0)
            throw new ArgumentException("A photograph has four bytes a pixel.", nameof(photo));
        var pixels = MemoryMarshal.Cast<byte, uint>(photo.GetPixelSpan());
        var first = pixels[0] & ColourBytes;
        foreach (var pixel in pixels)
        {
            if ((pixel & ColourBytes) != first)
                return false;
        }
        return true;
    }

    /// <summary>The three bytes of a pixel of four that hold its colour, where the fourth is its opacity.</summary>
    static readonly uint ColourBytes = BitConverter.IsLittleEndian ? 0x00FF_FFFFu : 0xFFFF_FF00u;
}
