/*
 * Names the sound ids that reveal screens pass to PlayUI.
 */
namespace Mirvex;

public static partial class SoundId
{
    public const int BoxLands = 1000009;
    public const int BoxRattles = 1000010;
    public const int DropRevealed = 1000011;
    public const int BoxBursts = 1000012;
}
