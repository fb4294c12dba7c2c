namespace Mirvex;

/// <summary>Puts the items of a request into the inventory once the request has succeeded.</summary>
public static class ItemGrant
{
    /// <summary>Gear that the server's answer has brought in already stays as it is, with its row id.</summary>
    public static void AddItems(CReqItemPacket request)
    {
        foreach (var item in request.arrayEquipItems)
        {
            if (LocalSave.Instance.GetEquipByUniqueID(item.m_nUniqueID) == null)
                LocalSave.Instance.AddProp(item);
        }
    }
}
