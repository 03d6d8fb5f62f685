using Skarrow.Game.Profile;

namespace Skarrow.Playtest.Driving;

public static class Shopping
{
    /// <summary>Clicks what starts a purchase, and agrees on the sheet.</summary>
    public static void Pay(this Player player, string button)
    {
        player.Click(button);
        player.WaitForText("Test store: no real money");
        player.Click("Buy");
    }

    /// <summary>Pays in the menu, and waits for the grant.</summary>
    public static void Buy(this Player player, string button)
    {
        int before = PlayerOperations.Instance.grantedPurchases.Count;
        player.Pay(button);
        player.WaitFor($"the grant of {button}", () => PlayerOperations.Instance.grantedPurchases.Count > before);
        player.Wait(0.3f);
    }
}
