namespace Mirvex;

/// <summary>Toasts: one line that rises and fades over any screen.</summary>
public sealed class TipsUIManager : CInstance<TipsUIManager>
{
    const int AlreadyExists = 1;
    const int NotEnoughCurrency = 8;

    // One toast for each text, hidden between uses.
    readonly Dictionary<string, TipsUICtrl> mList = [];

    public void Show(string text) => Show(text, Color.White);

    public void Show(ETips type, params string[] args) => Show(type, Color.White, args);

    public void Show(ETips type, Color color, params string[] args) =>
        Show(GameLogic.Hold.Language.GetLanguageByTID(type.ToString(), args), color);

    public void ShowPotion(int id, int quality) =>
        Show(GameLogic.Hold.Language.GetLanguageByTID($"药水效果描述{id}"), LocalSave.QualityColors[quality]);

    /// <summary>Words a server status. The type says which currency, or which request, it was about.</summary>
    public void ShowCode(ushort errorcode, int type = 0)
    {
        ETips? tip = (errorcode, type) switch
        {
            (AlreadyExists, 1) => ETips.Tips_MailAlreadyGot,
            (NotEnoughCurrency, (int)CurrencyType.Gold) => ETips.Tips_GoldNotEnough,
            (NotEnoughCurrency, (int)CurrencyType.Diamond) => ETips.Tips_DiamondNotEnough,
            (NotEnoughCurrency, (int)CurrencyType.Key) => ETips.Tips_KeyNotEnough,
            (NotEnoughCurrency, _) => null,
            _ => Enum.IsDefined((ETips)errorcode) ? (ETips)errorcode : ETips.Tips_NetError,
        };
        if (tip != null)
            Show(tip.Value);
    }

    /// <summary>A toast that stays at a height for a second. Its node is active for as long as it shows.</summary>
    public Node Show(string text, float y)
    {
        var toast = ToastFor(text, Color.White);
        toast.InitNotAni(text);
        toast.Node.Position = new(GameLogic.Width / 2f, y, 0);
        return toast.Node;
    }

    public void Cache(Node toast) => toast.Active = false;

    void Show(string text, Color color) => ToastFor(text, color).Init();

    TipsUICtrl ToastFor(string text, Color color)
    {
        if (!mList.TryGetValue(text, out var toast) || !toast.Exists)
        {
            toast = mList[text] = UIResourceCreator.Instance.Get<TipsUICtrl>(TipsUICtrl.Path, GameNode.m_TipsUI);
            toast.Init(text, color);
        }
        toast.Node.Active = true;
        toast.Node.MoveToLast();
        return toast;
    }
}
