/*
 * Fixed products have constant ids, while the money packs' ids are derived from their amounts.
 */
namespace Skarrow.Protocol.Web;

/// <summary>What the store sells. A motorcycle goes by its id in the vehicle catalogue.</summary>
public static class ProductIds
{
    public const string Vip = "vip_tier1", VipPlus = "vip_tier2", RemoveAds = "remove_ads";
    public const string Kasawakie2H = "kasawakie_2h", Hayabusan = "rsx_hayabusan", Diaveles = "ducato_diaveles";
    public const string Pass = "battlepass_2024_1", Bundle = "h2r_vip2", StarterOffer = "starter_offer";

    /// <summary>
    /// Keyed by what Money returns, with the amount as value: "money_5k" leads to 5000.
    /// </summary>
    public static IReadOnlyDictionary<string, int> MoneyPacks { get; } =
        ((int[])[5_000, 10_000, 15_000, 20_000, 50_000, 100_000, 200_000]).ToDictionary(Money);

    public static IEnumerable<string> All =>
        [.. MoneyPacks.Keys, Vip, VipPlus, RemoveAds, Kasawakie2H, Hayabusan, Diaveles, Pass, Bundle, StarterOffer];

    /// <summary>
    /// Whole thousands only: 5500 would also give "money_5k", and such a duplicate key makes
    /// ToDictionary throw.
    /// </summary>
    public static string Money(int amount) => $"money_{amount / 1000}k";
}
