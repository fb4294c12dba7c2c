namespace Mirvex;

public enum ButtonSize
{
    /// <summary>For list rows and cards.</summary>
    Small,

    /// <summary>Two fit side by side in a dialog.</summary>
    Medium,

    /// <summary>For what a whole screen is about.</summary>
    Large,
}
