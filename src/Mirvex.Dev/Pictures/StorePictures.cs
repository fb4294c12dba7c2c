/*
 * Opens the store's confirmation by passing a product id, the catalogue's prefix plus "pass", to
 * the purchase handler.
 */
namespace Mirvex.Dev;

/// <summary>What the local store shows.</summary>
static class StorePictures
{
    [Picture("window/store-confirm")]
    static void Confirmation(GameHost game)
    {
        game.MidGame().Step(2);
        PurchaseManager.Instance.OnPurchaseClicked(ProductCatalogue.Prefix + "pass", null);
        game.Wait(1);
    }
}
