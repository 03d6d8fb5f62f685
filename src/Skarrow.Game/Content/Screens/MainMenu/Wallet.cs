/*
 * Lays out the two balances and the settings button as one row held to the top right corner. The
 * purses append their labels to the accessor's lists, which is how later figures reach them; here
 * they only start at "0". A click on either purse runs the same openStore action.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu;

/// <summary>The top right corner of every menu panel: money, coins and the settings button.</summary>
public sealed class Wallet
{
    const float Height = 44;

    public Wallet(MainMenuUIAccessor accessor, Action openStore)
    {
        // Property initialisers run before the constructor body, so the button exists by now and
        // only its style is replaced.
        Settings.Style = Theme.Glass with { Radius = 10 };
        Root = Row(
            Purse("BuyMoney", MoneyIcon, accessor.playerMoneyTexts, openStore).Wide(180),
            Purse("BuyCoins", CoinIcon, accessor.playerCoinTexts, openStore).Wide(136),
            Settings).Spaced(8).Anchored(Anchor.TopRight, Theme.Edge, 16);
    }

    public Widget Root { get; }
    public Image MoneyIcon { get; } = Icon(Art.Money, 34);
    public Image CoinIcon { get; } = Icon(Art.Coin, 30);
    public Button Settings { get; } = IconButton("Settings", Icons.Cog, size: Height);

    static Button Purse(string name, Image icon, List<Label> figures, Action openStore)
    {
        // Appended, since the accessor's list can hold labels of other panels too. The row below
        // takes this label back as figures[^1], so nothing may be added in between.
        figures.Add(Heading("0", 20).Centered().Growing());
        var plus = Stack(Icon(Icons.Plus, 22)).Styled(Theme.Buy with { Skew = 0 }).Sized(28, 28);
        return TileButton(Theme.Glass with { Radius = 10 }, openStore, Row(icon, figures[^1], plus).Spaced(4))
            .Padded(8, 0).Tall(Height).Named(name);
    }
}
