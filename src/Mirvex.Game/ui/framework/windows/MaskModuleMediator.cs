namespace Mirvex;

/// <summary>An invisible sheet that keeps the pointer from the windows below while something plays out.</summary>
public sealed class MaskModuleMediator() : WindowMediator("MaskUIPanel")
{
    [Template("UIPanel/MaskUIPanel")]
    static Node Build() => Ui.Make("Mask", new HitArea()).Fill();
}
