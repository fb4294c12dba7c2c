/*
 * Parses one argument of a table row by position, in the invariant culture so that "0.5" reads
 * alike on any device. Float, Int and Long throw on a missing or malformed entry.
 */
using System.Globalization;

namespace Mirvex;

/// <summary>Reads the numbers in a row's list of arguments.</summary>
public static class SkillArgs
{
    extension(string[] args)
    {
        public float Float(int index) => float.Parse(args[index], CultureInfo.InvariantCulture);

        public int Int(int index) => int.Parse(args[index], CultureInfo.InvariantCulture);

        public long Long(int index) => long.Parse(args[index], CultureInfo.InvariantCulture);

        // A missing index becomes null, which fails to parse, so the result is false and the value
        // 0.
        public bool TryFloat(int index, out float value) =>
            float.TryParse(args.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out value);

        public bool TryInt(int index, out int value) =>
            int.TryParse(args.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out value);
    }
}
