/*
 * Holds the joystick's touch handlers, static and so shared by the whole process.
 */
namespace Mirvex;

public partial class ScrollCircle
{
    public static Action<JoyData>? On_JoyTouchStart { get; set; }
    public static Action<JoyData>? On_JoyTouching { get; set; }
    public static Action<JoyData>? On_JoyTouchEnd { get; set; }
}
