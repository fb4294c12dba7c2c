namespace Mirvex;

/// <summary>The window that sells keys.</summary>
public sealed partial class KeyBuyUICtrl : MediatorCtrlBase
{
    static KeyBuySource mSource;

    public static KeyBuySource GetSource() => mSource;

    /// <summary>For the opener to say where the player came from.</summary>
    public static void SetSource(KeyBuySource source) => mSource = source;
}
