/*
 * Turns a fixed table of motorcycles into the data that the game lists, sells and builds them
 * from. Create makes a new list from Entries, while Shared fetches the one held in the running
 * app's slots. Each row passes through Entry, which pairs a design with its handling and wraps the
 * building of bike and preview in delegates. Most rows get their handling from Tuned, which works
 * it out from two presets and four figures.
 */
using Skarrow.Game.Catalogue;
using Skarrow.Game.Content.Models.Bikes;
using static Skarrow.Game.Catalogue.VehicleData.VehicleBrand;

namespace Skarrow.Game.Content.Vehicles;

/// <summary>The twelve motorcycles. The dearer one is, the faster it goes, pulls and stops.</summary>
public static class VehicleCatalogue
{
    /// <summary>
    /// How a motorcycle is come by. Entry turns it into at most one of three flags; Garage, the
    /// default, sets none of them.
    /// </summary>
    enum Source
    {
        Garage,
        Store,
        SeasonPass,
        Wheel,
    }

    /// <summary>The running app's catalogue.</summary>
    public static VehicleListData Shared => App.Current.Slots.Get<VehicleListData>();

    /// <summary>A run's catalogue, with the prices that the build sets.</summary>
    public static VehicleListData Create() => new() { vehicles = [.. Entries()] };

    /// <summary>
    /// The first two rows start from a ready preset; the others give Tuned a top speed and a
    /// torque, in that order, then steering and braking by name.
    /// </summary>
    static VehicleData[] Entries() =>
    [
        Entry(VehicleIds.BaseBike, KTN, "Duke 250", 4000, new DukeDesign(), Handling.Street),
        Entry(
            VehicleIds.SpinPrize, Diaggio, "Dolce 125", 3000, new ScooterDesign(),
            Handling.Scooter with { SteerAngle = 32, BrakeForce = 5000 }, Source.Wheel),
        Entry("hondo_crx", Hondo, "CRX 450", 5000, new DirtBikeDesign(), Tuned(42, 44, steer: 35, brake: 5600)),
        Entry("trumph_ace", Trumph, "Ace 900", 12_000, new CafeRacerDesign(), Tuned(45, 47, steer: 31, brake: 5700)),
        Entry(
            "harlee_baron", HarleeDavidson, "Road Baron", 20_000,
            new CruiserDesign(), Tuned(47, 53, steer: 28, brake: 5800)),
        Entry("bmv_nomad", BMV, "Nomad 1250", 28_000, new AdventureDesign(), Tuned(51, 56, steer: 32, brake: 6000)),
        Entry(VehicleIds.Rc390, KTN, "RC 390", 45_000, new LightSportDesign(), Tuned(55, 58, steer: 35, brake: 6200)),
        Entry(
            VehicleIds.EzfR6, Yamahae, "EZF R6", 60_000, new SupersportDesign(), Tuned(60, 63, steer: 36, brake: 6500)),
        Entry(
            VehicleIds.SeasonPassPrize, MVAgusto, "Veloce 800", 85_000, new RetroRacerDesign(),
            Tuned(63, 67, steer: 37, brake: 6700), Source.SeasonPass),
        Entry(
            VehicleIds.Diaveles, Ducato, "Diaveles", 110_000, new PowerCruiserDesign(),
            Tuned(65, 73, steer: 33, brake: 6800), Source.Store),
        Entry(
            VehicleIds.Hayabusan, Suzuka, "Hayabusan", 140_000, new HyperTourerDesign(),
            Tuned(68, 76, steer: 34, brake: 6900), Source.Store),
        Entry(
            VehicleIds.Kasawakie2H, Kawasakie, "2H Carbon", 180_000, new WingedDesign(),
            Tuned(70, 80, steer: 38, brake: 7200), Source.Store),
    ];

    /// <summary>
    /// Between the street bike and the superbike: the pull follows the torque, and the grip the speed.
    /// </summary>
    static Handling Tuned(float topSpeed, float torque, float steer, float brake)
    {
        var (street, superbike) = (Handling.Street, Handling.Superbike);
        // Runs from 0 at the street bike's torque to 1 at the superbike's, and is not clamped: a
        // torque outside the two presets carries the pull beyond them as well. The presets'
        // torques must differ, or this divides by zero.
        float strength = (torque - street.Torque) / (superbike.Torque - street.Torque);
        float pace = Scalar.Fraction(street.TopSpeed, superbike.TopSpeed, topSpeed);
        // What is not set below comes whole from one preset, and changes over at a pace of 0.3
        // instead of being blended. Pull is rounded to tens, with halves going to the even ten:
        // 1234 gives 1230, and both 1235 and 1245 give 1240.
        return (pace < 0.3f ? street : superbike) with
        {
            TopSpeed = topSpeed,
            Torque = torque,
            Pull = MathF.Round(float.Lerp(street.Pull, superbike.Pull, strength) / 10) * 10,
            PullAtGearEnd = float.Lerp(street.PullAtGearEnd, superbike.PullAtGearEnd, strength),
            FrontGrip = float.Lerp(street.FrontGrip, superbike.FrontGrip, pace),
            SteerAngle = steer,
            BrakeForce = brake,
        };
    }

    /// <summary>
    /// The model's name serves as the vehicle's name too. The prefab and preview delegates run
    /// their builder at each call, but share the one design and handling captured here, so a change
    /// to either would reach later builds.
    /// </summary>
    static VehicleData Entry(
        string id, VehicleData.VehicleBrand brand, string model, float price, BikeDesign design, Handling handling,
        Source source = Source.Garage) => new()
        {
            vehicleID = id,
            vehicleBrand = brand,
            vehicleBrandSprite = BrandBadges.Of(brand),
            vehilceModel = model,
            vehicleName = model,
            vehicleSprite = BikeDisplay.Picture(() => BikeDisplay.Build(design)),
            vehiclePrice = price,
            vehiclePrefab = () => BikeTemplate.Build(design, handling),
            vehiclePreview = () => BikeDisplay.Build(design),
            isIAP = source == Source.Store,
            isBattlePass = source == Source.SeasonPass,
            isSpin = source == Source.Wheel,
        };
}
