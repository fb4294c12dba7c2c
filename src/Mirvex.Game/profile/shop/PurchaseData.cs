/*
 * Keeps a list of purchase receipts until each is removed by its transaction id. The id is not
 * stored separately but parsed out of the receipt at removal.
 */
using System.Text.Json;

namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>The receipts of store purchases, in lower case.</summary>
    public sealed class PurchaseData : LocalSaveBase
    {
        public List<string> mList = [];

        public void AddPurchase(string receipt)
        {
            // Lowering the whole text also lowers the JSON names, which is why TransactionOf looks
            // for "transactionid".
            mList.Add(receipt.ToLowerInvariant());
            Refresh();
        }

        public void RemovePurchase(string transactionId)
        {
            // The id is lowered to match: "AB12" finds a receipt stored with "ab12". Only the
            // first match goes.
            var index = mList.FindIndex(receipt => TransactionOf(receipt) == transactionId.ToLowerInvariant());
            if (index < 0)
                return;
            mList.RemoveAt(index);
            Refresh();
        }

        static string? TransactionOf(string receipt)
        {
            try
            {
                return
                    JsonElement.Parse(receipt) is { ValueKind: JsonValueKind.Object } json
                    && json.TryGetProperty("transactionid", out var id)
                    ? id.ToString()
                    : null;
            }
            catch (JsonException)
            {
                // An unreadable receipt matches no id, so it does not stop the search through the
                // others.
                return null;
            }
        }
    }
}
