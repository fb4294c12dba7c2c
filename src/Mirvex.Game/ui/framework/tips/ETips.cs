/*
 * Numbers the stock toasts: TipsUIManager.ShowCode casts a server status to a member, so 1003
 * gives Tips_PurchaseSuccess and the undefined 1008 falls to Tips_NetError, while renaming a
 * member changes the text id looked up.
 */
namespace Mirvex;

/// <summary>The stock toasts. A member's name is the id of its text.</summary>
public enum ETips : short
{
    Tips_ScoreNotEnough = 9,
    Tips_EquipMaterialNotEnough = 10,
    Tips_GoldNotEnough = 1000,
    Tips_DiamondNotEnough = 1001,
    Tips_KeyNotEnough = 1002,
    Tips_PurchaseSuccess = 1003,
    Tips_StageDiscountChange = 1004,
    Tips_DiamondNotEnoughBuy = 1005,
    Tips_GameCenter_Login = 1006,
    Tips_ShopNotReady = 1007,
    Tips_MailAlreadyGot = 1010,
    Tips_BlackShopBuy = 1020,
    Tips_AlreadyBuy = 2001,
    Tips_NetError = 3001,
    Tips_NetReconnect = 3002,
    Tips_AdNotReady = 3003,
    Tips_SameEquipWeared = 3004,
    Tips_NeedNet = 3005,
    Tips_CombineError = 3006,
}
