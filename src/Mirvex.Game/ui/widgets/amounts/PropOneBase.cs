/*
 * Holds the parts and the reward of a cell, and leaves the drawing to subclasses. Each Init helper
 * wraps its arguments in a Transfer and ends in Init, which stores it and calls OnInit. A tap runs
 * OnClickBase, which tells the outside listener first and the subclass second. The button must be
 * assigned before Created runs, since that hooks up the tap.
 */
namespace Mirvex;

/// <summary>A cell that shows one reward and reports taps.</summary>
public class PropOneBase : Component
{
    public ButtonCtrl mButton;
    public Image Image_BG;
    public Image Image_Icon;
    public Label Text_Value;
    public Node ValueBg;
    public Image Image_Type;
    public Action<PropOneBase, PropOneEquip.Transfer?>? OnClickEvent;

    public PropOneEquip.Transfer? data { get; private set; }

    /// <summary>Switched off, the cell keeps its colours and lets taps through to what lies behind.</summary>
    public void SetButtonEnable(bool value) => mButton.Enabled = mButton.Node.Require<HitArea>().HitTarget = value;

    public void Init(PropOneEquip.Transfer? transfer)
    {
        // Set before OnInit, which takes no argument and reads the reward from here.
        data = transfer;
        OnInit();
    }

    public void InitCurrency(int id, long count) =>
        Init(new(PropType.eCurrency, new PropOneEquip.CurrencyData(id, count)));

    public void InitEquip(int id, int count) => Init(new(PropType.eEquip, new PropOneEquip.EquipData(id, count)));

    public void InitProp(Drop_DropModel.DropData drop)
    {
        // A drop of another type is ignored, and the cell keeps what it showed.
        if (drop.type == PropType.eEquip)
            InitEquip(drop.id, drop.count);
        else if (drop.type == PropType.eCurrency)
            InitCurrency(drop.id, drop.count);
    }

    public void OnClickBase()
    {
        OnClickEvent?.Invoke(this, data);
        OnClicked();
    }

    protected virtual void OnInit() { }

    protected virtual void OnClicked() { }

    protected override void Created() => mButton.onClick = OnClickBase;
}
