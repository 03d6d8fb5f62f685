/*
 * Supplies art that the reward screens share: a spin ticket drawn from shapes, bike pictures and
 * names looked up in the vehicle catalogue, and a round tick.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Vehicles;
using static Skarrow.Engine.Ui.Shape;

namespace Skarrow.Game.Content.Screens.MainMenu.Rewards;

static class RewardArt
{
    const string Stub = "M7 14h50a4 4 0 0 1 4 4v8a6 6 0 0 0 0 12v8a4 4 0 0 1-4 4H7a4 4 0 0 1-4-4v-8a6 6 0 0 0 0-12v-8"
        + "a4 4 0 0 1 4-4z";

    /// <summary>
    /// The first shape is the same outline in a darker purple, 3 units lower, and shows as the
    /// ticket's edge. All four turn by -14 about the centre (32, 32), which keeps them aligned.
    /// </summary>
    public static readonly Drawing SpinTicket = new(64, 64,
    [
        .. new[]
        {
            Path(Stub, 0x3E1F8C).Moved(0, 3),
            Path(Stub, Ink.Vertical(14, 50, Color.Hex(0xC7A4FF), Color.Hex(0x8248F0))),
            Box(13, 18, 38, 28, Color.White.WithAlpha(0.55f), radius: 3).Stroked(1.2f),
            Icon(Icons.Wheel, 32, 32, 23, Color.White),
        }.Select(shape => shape.Turned(-14, 32, 32)),
    ]);

    /// <summary>
    /// The id must be in the catalogue: the ! only silences the compiler, and a null result throws
    /// here.
    /// </summary>
    public static Sprite? Bike(string vehicleId) => VehicleCatalogue.Shared.Find(vehicleId)!.vehicleSprite;

    public static string BikeName(string vehicleId) => VehicleCatalogue.Shared.Find(vehicleId)!.vehicleName;

    /// <summary>The mark on whatever has been collected.</summary>
    public static Panel Tick(float size) => Kit.Stack(Kit.Icon(Icons.Check, size * 0.7f))
        .Styled(new BoxStyle(Theme.Green.Shaded(0.85f), size / 2)).Sized(size, size)
        .Set(it => it.BlocksPointer = false);
}
