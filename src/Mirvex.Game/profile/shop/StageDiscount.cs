/*
 * Fetches, holds and reads the current discounted pack. StageDiscount_Send only hands the server's
 * JSON to its callback; StageDiscount_Init parses such text into mStageDiscount and notifies the
 * shop. The other StageDiscount methods read that offer and give fixed defaults while there is
 * none.
 */
using System.Globalization;
using System.Text.Json;

namespace Mirvex;

// The server offers discounted packs one after another. The offer is not stored.
public sealed partial class LocalSave
{
    public StageDiscountBody? mStageDiscount { get; private set; }

    /// <summary>The callback gets the offer's JSON, and is not called without one.</summary>
    public void StageDiscount_Send(Action<string> callback) =>
        NetManager.SendInternal(
            new CQueryFirstRewardInfoPacket(),
            SendType.eLoop,
            response =>
            {
                // The JSON is taken from the text of the response's error message; a response
                // without one ends here silently.
                if (response.error is { } message)
                    callback(message.m_strInfo);
            }
        );

    public void StageDiscount_Init(string? data)
    {
        Debugger.Log("StageDiscount_Init " + data);
        // With no offer before or after, nothing changes and the shop is not notified.
        if (string.IsNullOrEmpty(data) && mStageDiscount == null)
            return;
        // Empty data clears the offer, and so does JSON that cannot be parsed. The shop is
        // notified in both cases.
        mStageDiscount = string.IsNullOrEmpty(data) ? null : StageDiscountBody.Parse(data);
        Notify(NotifyConst.ShopUI.UpdateUI);
    }

    public bool StageDiscount_IsValid() => mStageDiscount is { IsValid: true };

    public string StageDiscount_GetProductID() => mStageDiscount?.current_purchase?.product_id ?? "";

    /// <summary>
    /// 9999 stands only for a missing offer; an offer whose product id yields no number gives 0.
    /// </summary>
    public int StageDiscount_GetCurrentID() => mStageDiscount?.Get_CurrentID() ?? 9999;

    public int StageDiscount_GetLastID() => mStageDiscount?.Get_LastID() ?? 100;

    public List<Drop_DropModel.DropData>? StageDiscount_GetList() => mStageDiscount?.GetList();

    /// <summary>The pack bought last.</summary>
    public sealed class StageDiscountInfo
    {
        public string? product_id;
    }

    /// <summary>The pack on offer.</summary>
    public sealed class StageDiscountCurrent
    {
        public string? product_id;

        /// <summary>Each is "type,id,count".</summary>
        public string?[] reward_info = [];
    }

    /// <summary>The server's answer about discounted packs.</summary>
    public sealed class StageDiscountBody
    {
        const int NumberDigits = 3;

        public StageDiscountInfo? purchased_info;
        public StageDiscountCurrent? current_purchase;

        /// <summary>
        /// The patterns also fail on null, so a pack missing from the JSON, or one without rewards,
        /// is not valid.
        /// </summary>
        public bool IsValid => current_purchase is { product_id.Length: > 0, reward_info.Length: > 0 };
        public bool Is_Ad_Free => Get_LastID() > 0;

        public int Get_CurrentID() => OfferNumber(current_purchase?.product_id);

        public int Get_LastID() => OfferNumber(purchased_info?.product_id);

        public List<Drop_DropModel.DropData> GetList()
        {
            List<Drop_DropModel.DropData> rewards = [];
            foreach (var text in IsValid ? current_purchase!.reward_info : [])
            {
                // "1,2,50" becomes type 1, id 2, count 50. An entry with more or fewer than three
                // parts is left out, as is one with a zero or an unreadable number, since Number
                // turns the latter into 0.
                if (
                    text?.Split(',').Select(Number).ToArray()
                    is [not 0 and var type, not 0 and var id, not 0 and var count]
                )
                    rewards.Add(new((PropType)type, id, count));
            }
            return rewards;
        }

        public override string ToString() =>
            $"StageDiscount: boughtid:{purchased_info?.product_id} nextid:{current_purchase?.product_id} "
            + $"next rewards:{string.Join(',', current_purchase?.reward_info ?? [])}";

        /// <summary>
        /// Gives null on malformed JSON, which callers treat as no offer.
        /// </summary>
        internal static StageDiscountBody? Parse(string json)
        {
            try
            {
                var offer = JsonSerializer.Deserialize<StageDiscountBody>(json, SaveJson.Options);
                Debugger.Log($"{offer}");
                return offer;
            }
            catch (JsonException)
            {
                Debugger.Log("StageDiscount_Init init failed! ::: " + json);
                return null;
            }
        }

        /// <summary>
        /// Reads the last three characters: "pack_012" gives 12. An id of three characters or
        /// fewer, or one with a non-numeric ending, gives 0.
        /// </summary>
        static int OfferNumber(string? productId) =>
            productId?.Length > NumberDigits ? Number(productId[^NumberDigits..]) : 0;

        static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }
}
