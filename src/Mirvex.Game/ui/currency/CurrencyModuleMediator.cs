using static Mirvex.NotifyConst.UI_Currency;

namespace Mirvex;

/// <summary>The currency bar. Its three variants share one mediator name, so only one is open at a time.</summary>
public class CurrencyModuleMediator(string panel)
    : MediatorBase(panel, UseCurrency, GetCurrency, UseCurrencyKey, CurrencyKeyRotate)
{
    public CurrencyModuleMediator()
        : this("CurrencyUIPanel") { }

    public void Pulse(CurrencyType type) => ((CurrencyUICtrl)ctrl).Pulse(type);
}

public sealed class CurrencyEquipMediator() : CurrencyModuleMediator("CurrencyEquipUIPanel");

public sealed class CurrencyBattleKeyMediator() : CurrencyModuleMediator("CurrencyBattleKeyUIPanel");
