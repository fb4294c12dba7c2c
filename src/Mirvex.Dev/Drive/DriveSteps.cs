/*
 * Turns a line of text into one action on a Driver. Parse cuts the text into steps and ParseStep
 * matches each to a closure, so the driver is untouched until the returned action runs them in
 * order. Points in the text count down from the top and the driver's count up from the bottom, so
 * Flip converts them on the way in, and back again in ListButtons.
 */
using System.Globalization;

namespace Mirvex.Dev;

/// <summary>A script written by hand. Its points are pixels of a screenshot: from the top left, 720 by 1280.</summary>
public static class DriveSteps
{
    public const string Help =
        "Steps, parted by ';' or lines: click X Y | drag X Y X Y [HOLD_SECONDS] | wheel X Y NOTCHES | key NAME"
        + " | hold NAME SECONDS | wait SECONDS | shot NAME | buttons. Points are pixels of a screenshot";

    /// <summary>Reads every step before the first one runs, so that a slip costs no time.</summary>
    public static Action<Driver> Parse(string text)
    {
        // ToList makes the lazy query parse now. A '#' hides only its own piece: "# look; wait 1"
        // still waits.
        var steps = text.Split([';', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(ParseStep)
            .ToList();
        return driver => steps.ForEach(step => step(driver));
    }

    static Action<Driver> ParseStep(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Words that are not finite numbers drop out, so "click 10 x" leaves one number, matches
        // no case below and is refused.
        float[] numbers =
        [
            .. words
                .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : float.NaN)
                .Where(float.IsFinite),
        ];
        // Words and numbers must both fit: "drag 10 20 10 200 0.5" has six words and five numbers,
        // so the last is the hold. Notches lose their fraction.
        return (words, numbers) switch
        {
            (["click", _, _], [var x, var y]) => driver => driver.Click(Flip(x, y)),
            (["drag", _, _, _, _], [var x, var y, var toX, var toY]) => driver =>
                driver.Drag(Flip(x, y), Flip(toX, toY)),
            (["drag", _, _, _, _, _], [var x, var y, var toX, var toY, var seconds]) => driver =>
                driver.Drag(Flip(x, y), Flip(toX, toY), seconds),
            (["wheel", _, _, _], [var x, var y, var notches]) => driver => driver.Wheel(Flip(x, y), (int)notches),
            (["key", var key], _) => Known(key, driver => driver.Hold(key)),
            // A key may be named by a digit, so the seconds are the last word.
            (["hold", var key, var last], _) when Number(last) is { } seconds => Known(
                key,
                driver => driver.Hold(key, seconds)
            ),
            (["wait", _], [var seconds]) => driver => driver.Wait(seconds),
            (["shot", var name], _) => driver => driver.Screenshot(name),
            (["buttons"], _) => driver => driver.Do(ListButtons),
            _ => throw new FormatException($"'{line}' is not a step. {Help}."),
        };
    }

    static float? Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    /// <summary>
    /// Runs while the step is being parsed, so an unknown key is refused before the drive begins.
    /// </summary>
    static Action<Driver> Known(string keys, Action<Driver> step) =>
        X11Keys.AreKnown(keys) ? step : throw new FormatException($"X has no key named \"{keys}\".");

    /// <summary>
    /// Its own inverse: at a height of 1280, 100 becomes 1180 and 1180 becomes 100.
    /// </summary>
    static Vector2 Flip(float x, float y) => new(x, App.ScreenHeight - y);

    /// <summary>
    /// Prints each centre in whole pixels, ready to be given to a click step.
    /// </summary>
    static void ListButtons()
    {
        foreach (var button in GameHost.Clickables())
        {
            var centre = button.Box.ScreenRect.Center;
            var point = Flip(centre.X, centre.Y);
            Console.WriteLine($"  {point.X:F0} {point.Y:F0}  {button.GetInChildren<Label>()?.Text}  {button.Path}");
        }
    }
}
