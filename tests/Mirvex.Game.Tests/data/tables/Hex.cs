/*
 * Turns spaced hex digits into bytes for the table tests.
 */
namespace Mirvex.Tests;

static class Hex
{
    /// <summary>
    /// An odd number of digits throws a FormatException.
    /// </summary>
    public static byte[] Bytes(string digits) => Convert.FromHexString(digits.Where(char.IsAsciiHexDigit).ToArray());
}
