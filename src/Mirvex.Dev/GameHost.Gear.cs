namespace Mirvex.Dev;

public sealed partial class GameHost
{
    /// <summary>Opens the home screen at the gear page, and waits for the bag and the pets.</summary>
    public CharUICtrl GearPage() => Home(HomePage.Equipment).Wait(1.3f).Page<CharUICtrl>();

    /// <summary>Taps the item wherever the player can reach its cell, and waits for what that starts.</summary>
    public GameHost Tap(LocalSave.EquipOne item) =>
        Click(Clickables().First(node => node.Get<EquipOneCtrl>()?.equipdata == item)).Wait(0.6f);
}
