using System.Runtime.InteropServices;

namespace Mirvex.Dev;

/// <summary>X's names of keys, which the X library knows without a server.</summary>
static class X11Keys
{
    const string Library = "libX11.so.6";

    /// <summary>Whether each of "w+a"'s keys has a name X knows.</summary>
    public static bool AreKnown(string keys) =>
        keys.Split('+').All(key => key.Length > 0 && XStringToKeysym(key) != NoSymbol);

    const nuint NoSymbol = 0;

    [DllImport(Library)]
    static extern nuint XStringToKeysym(string name);
}
