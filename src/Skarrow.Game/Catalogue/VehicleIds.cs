namespace Skarrow.Game.Catalogue;

/// <summary>The catalogue entries that the store, the rewards and the garage refer to.</summary>
public static class VehicleIds
{
    public const string BaseBike = "ktn_duke";

    // Sold in the store.
    public const string Kasawakie2H = "kasawakie_2h";
    public const string Hayabusan = "rsx_hayabusan";
    public const string Diaveles = "ducato_diaveles";

    // Given by the login calendar.
    public const string Rc390 = "rc390";
    public const string EzfR6 = "ezf_r6";

    public const string SpinPrize = "diaggio_scooter";
    public const string SeasonPassPrize = "agusto_veloce";
}
