/*
 * Checks that gear from a patrol or a chest is granted only once the server has accepted it. A
 * TestPeer plays the server: it first fails the request, then echoes the items sent with its own
 * row ids. The same button is used both times, so a failure must also leave the offer usable.
 */
using Mirvex.Dev;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class ChestServerTests
{
    [Theory]
    [InlineData(true), InlineData(false)]
    public void Items_come_only_with_a_successful_answer_and_keep_its_row_ids(bool fromPatrol)
    {
        using var peer = new TestPeer();
        using var game = PlatformHost.Start(new() { Server = peer.Settings, Network = new ScriptedNetwork() });
        game.MidGame().Patrolled(TimeSpan.FromHours(1));
        // Gives the patrol one piece of gear to hand out, so both rows expect a single new piece.
        game.Profile.mHarvest.AddItem(new(PropType.eCurrency, RewardId.RandomCommonGear, 1));
        var button = fromPatrol
            ? game.Open(WindowID_AdHarvest).Window<AdHarvestUICtrl>().Button_Harvest
            : game.BoxOffers().Normal.Button_Diamond;
        var (owned, funds) = (game.Profile.mEquip.Items.ToList(), Funds());

        peer.Sends([], status: 500);
        Request();
        Assert.Equal(owned, game.Profile.mEquip.Items);
        // A failed request must neither pay out nor charge.
        Assert.Equal(funds, Funds());

        peer.Replies(frame =>
        {
            var items = TestPeer.Read<CReqItemPacket>(frame).arrayEquipItems;
            // A row id chosen by the server, to be found again on the stored piece.
            Array.ForEach(items, item => item.m_nRowID = 9);
            return new CRespItemPacket { m_arrayEquipItems = items };
        });
        Request();
        var gained = game.Profile.mEquip.Items.Except(owned).Where(item => !item.Overlying);
        Assert.Equal(9ul, Assert.Single(gained).RowID);
        Assert.NotEqual(funds, Funds());

        (long, long) Funds() => (game.Profile.GetGold(), game.Profile.GetDiamond());

        void Request()
        {
            // The answer travels over a connection, so the test waits until the NetDoing window
            // has closed.
            game.ClickTwice(button).Await(() => !WindowUI.IsWindowOpened(WindowID_NetDoing));
            game.Settle();
        }
    }
}
