/*
 * Names the products; ShopPackCatalogue requires one pack for each.
 */
namespace Quorbeck.Game.Profile;

public enum IAPProductEnum
{
    RemoveAds,
    Coin1,
    Coin2,
    Coin3,
    Coin4,
    Coin5,
    FashionPack,
}
