/*
 * Builds sprite names from the card's type and level when the card is created, and fetches them
 * through StaticImageManager; a value outside the known ranges is logged as a warning.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Garage.Store;

/// <summary>
/// The member names are part of the sprite names, so renaming one changes which picture is looked
/// up. Other must stay last, since the range check in OnCreate ends just before it.
/// </summary>
public enum ShopItemType { Money, Coin, Bundle, Motorcycle, Other }

public enum ShopItemLevel { Low, Mid, High }

/// <summary>Picks a card's picture and its two icons by what it sells, and by how much of it.</summary>
public sealed class UIShop : Component
{
    public required Image shopItemMainImage, shopItemIcon1, shopItemIcon2;
    public required ShopItemType shopItemType;
    public required ShopItemLevel shopItemLevel;

    protected override void OnCreate()
    {
        string iconName = shopItemType is >= ShopItemType.Money and < ShopItemType.Other ? $"{shopItemType}" : "";
        if (iconName == "")
            Log.Warning("Shop item type not recognized or image not set.");
        shopItemIcon1.Sprite = shopItemIcon2.Sprite = StaticImageManager.GetImage(iconName);
        string imageName = shopItemLevel is >= ShopItemLevel.Low and <= ShopItemLevel.High
            ? MainImageName(iconName, shopItemLevel)
            : "";
        if (imageName == "")
            Log.Warning("Shop item level not recognized or image not set.");
        shopItemMainImage.Sprite = StaticImageManager.GetImage(imageName);
    }

    /// <summary>
    /// Only the level is lowered: Money at Low gives Money_low.
    /// </summary>
    public static string MainImageName(string iconName, ShopItemLevel level) =>
        $"{iconName}_{level.ToString().ToLowerInvariant()}";
}
