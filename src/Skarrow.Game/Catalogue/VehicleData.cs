using Skarrow.Engine.Ui;

namespace Skarrow.Game.Catalogue;

/// <summary>One motorcycle of the catalogue.</summary>
public sealed class VehicleData
{
    public enum VehicleBrand
    {
        Hondo,
        Yamahae,
        Suzuka,
        Kawasakie,
        BMV,
        Ducato,
        HarleeDavidson,
        KTN,
        Aprillia,
        Trumph,
        MVAgusto,
        Benellio,
        Diaggio,
    }

    /// <summary>
    /// The key in the catalogue and in the player's record, and the product id if the store sells it.
    /// </summary>
    public required string vehicleID;

    public VehicleBrand vehicleBrand;
    public Sprite? vehicleBrandSprite;

    /// <summary>The model line shown under the brand.</summary>
    public string vehilceModel = "";

    public string vehicleName = "";
    public Sprite? vehicleSprite;

    /// <summary>In money. The remote configuration may replace it for the rest of the run.</summary>
    public float vehiclePrice;

    /// <summary>Builds the ridable motorcycle.</summary>
    public required Func<Node> vehiclePrefab;

    /// <summary>Builds the motorcycle for show: standing on its origin, with no rider, physics or sound.</summary>
    public Func<Node>? vehiclePreview;

    /// <summary>Sold only in the store.</summary>
    public bool isIAP;

    public bool isBattlePass;
    public bool isVIP;
    public bool isSpin;
}
