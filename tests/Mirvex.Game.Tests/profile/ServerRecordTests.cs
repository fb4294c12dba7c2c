/*
 * Checks how the profile orders mail, reads discount offers and removes stored receipts when the
 * input is repeated, damaged or of an unexpected shape. The tests pass such input to the fixture's
 * profile. Those for mail and receipts also restart the game, to show that the result is saved.
 */
namespace Mirvex.Tests;

/// <summary>What the profile makes of mail, offers and receipts that come from outside.</summary>
public class ServerRecordTests : ProfileFixture
{
    [Fact]
    public void Mail_is_kept_once_with_badges_first_then_the_newest()
    {
        // Enough equal times for a sort to notice a comparer that contradicts itself.
        foreach (var id in Enumerable.Range(1, 40).Append(7))
            Profile.Mail.AddMail(new() { m_nMailID = (uint)id, m_i64PubTime = id == 3 ? 9u : 5u });
        var gift = new CMailInfo
        {
            m_nMailID = 50,
            m_i64PubTime = 99,
            m_nMailType = 2,
            m_nCoins = 5,
        };
        Profile.Mail.AddMail(gift);
        Profile.Mail.MailReaded(gift);
        Assert.Same(gift, Profile.Mail.list[0]);
        // The gift comes first while its coins wait, even when read. Once they are taken it loses
        // its badge and falls behind the 40 unread mails, although it is the newest.
        Profile.Mail.MailGot(gift);

        var box = game.Restart().Profile.Mail;
        // Mail 7 came twice but is kept once, so 40 mails and the gift make 41.
        Assert.Equal((41, 40, 50u), (box.list.Count, box.GetRedCount(), box.mLastMailID));
        Assert.Equal((3u, 50u), (box.list[0].m_nMailID, box.list[^1].m_nMailID));
    }

    [Theory]
    [InlineData(
        """{"current_purchase":{"product_id":"pack012","reward_info":["1,2,100","1,2,0","1,2,3,4",null,"x,1,1"]}}""",
        true,
        12,
        "2:100!"
    )]
    [InlineData("""{"current_purchase":{"product_id":"012","reward_info":[]}}""", false, 0, "")]
    [InlineData("""{"current_purchase":{"product_id":null,"reward_info":null}}""", false, 0, "")]
    [InlineData("{broken", false, 9999, "")]
    [InlineData(null, false, 9999, "")]
    public void A_discount_offer_is_read_leniently(string? json, bool valid, int number, string rewards)
    {
        // A good offer is loaded first, so that a failed read must also clear it. Otherwise the
        // old reward would still be listed.
        Profile.StageDiscount_Init("""{"current_purchase":{"product_id":"old001","reward_info":["1,1,1"]}}""");
        // Of the five rewards only "1,2,100" is kept: the others have a zero amount, a fourth
        // field, no text or no number. The ID comes from the digits after the letters, so pack012
        // gives 12, while a bare 012 gives 0 and is not valid.
        Profile.StageDiscount_Init(json);
        Assert.Equal(
            (valid, number, rewards),
            (
                Profile.StageDiscount_IsValid(),
                Profile.StageDiscount_GetCurrentID(),
                string.Concat(Profile.StageDiscount_GetList() ?? [])
            )
        );
    }

    [Fact]
    public void A_receipt_is_removed_by_its_transaction_whatever_lies_before_it()
    {
        foreach (var receipt in new[] { "Not JSON", "[1]", """{"TransactionID":"AB"}""" })
            Profile.mPurchase.AddPurchase(receipt);
        // The search must pass over text that is not JSON and JSON that is not an object. Case
        // does not matter: "aB" finds "AB", and the receipts left come back in lower case.
        Profile.mPurchase.RemovePurchase("aB");
        Assert.Equal(["not json", "[1]"], game.Restart().Profile.mPurchase.mList);
    }
}
