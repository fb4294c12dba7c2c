/*
 * Sends the placed items to the server and changes the profile only after a successful answer. A
 * tap runs OnClickFuse, and the answer goes on to OnCombined or ShowRefusal. While a request is
 * out, awaitsAnswer holds back further taps, so the same items are not sent twice.
 */
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

public sealed partial class EquipCombineUICtrl
{
    const ushort ItemsNotFound = 2;

    bool awaitsAnswer;

    static void ShowRefusal(NetResponse response)
    {
        // A response without an error object compares as null here and is reported as a network
        // failure.
        var refused = response.error?.m_nStatusCode == ItemsNotFound;
        TipsUIManager.Instance.Show(refused ? ETips.Tips_CombineError : ETips.Tips_NetError);
        SdkManager.send_event_equip_combine("end", 0, "fail", refused ? "combineerror" : "net_error");
    }

    void OnClickFuse()
    {
        if (awaitsAnswer || mCombineParent.Main is not { } main || mCombineParent.FindEmpty() >= 0)
            return;
        mCombineParent.SetMaterials();
        // A null FuseNeed2 means that no prop is charged. With 7 held of 10 needed, the purchase
        // window opens with OnClickFuse as its callback, which runs these checks again.
        if (main.data.FuseNeed2 is { } need && Profile.GetPropCount(need.key) < need.value)
        {
            TipsUIManager.Instance.Show(DictManager.GetLanaguageByID("m_materialNotEnough"));
            WindowUI.ShowWindow(
                WindowID.WindowID_HeroMaterialBuy,
                new HeroMaterialBuyProxy(new(need.key, OnClickFuse))
            );
            return;
        }

        SdkManager.send_event_equip_combine("click", 0, "", "");
        var items = mCombineParent.Placed;
        if (items.Exists(item => item.RowID == 0))
        {
            SdkManager.Bugly_Report(
                nameof(EquipCombineUICtrl),
                $"rowid=0 : {string.Concat(items.Select(item => $"{item.RowID}."))}"
            );
            SdkManager.send_event_equip_combine("end", 0, "fail", "rowid=0");
        }
        var request = new CEquipCompositeTrans
        {
            m_nTransID = Profile.SaveExtra.GetTransID(),
            m_arrCompositeInfo =
            [
                .. items.Select(item => new CEquipmentItem { m_nUniqueID = item.UniqueID, m_nRowID = item.RowID }),
            ],
        };
        awaitsAnswer = true;
        NetManager.SendInternal(
            request,
            SendType.eForceOnce,
            response =>
            {
                awaitsAnswer = false;
                // The first placed item is main, so the slice leaves just the materials.
                if (response.IsSuccess)
                    OnCombined(main, items[1..]);
                else
                    ShowRefusal(response);
            }
        );
    }

    void OnCombined(EquipOne main, List<EquipOne> materials)
    {
        // Combine raises main in place, so the EquipID logged below is the new one.
        var refund = GearFusion.Combine(main, materials);
        SdkManager.send_event_equipment("GET", main.EquipID, 1, main.Level, EquipSource.EEquip_Combine, 0);
        SdkManager.send_event_equip_combine("end", main.EquipID, "success", "");
        WindowUI.ShowWindow(WindowID.WindowID_EquipCombineUp, new EquipCombineUpProxy(new(main, refund, InitUI)));
        // The materials have left the profile, so the grid is rebuilt now and not only when the
        // result window closes.
        InitUI();
    }
}
