/*
 * Draws the badge of a vehicle brand as a vector picture of 64 by 64 units. Of picks a monogram, a
 * plate outline and a colour for the brand, and Badge layers them: filled plate, stroked rim, then
 * the text. The outlines are path strings in the same 64-unit square, so a new one must fit it
 * too.
 */
using Skarrow.Engine.Ui;
using static Skarrow.Game.Catalogue.VehicleData;

namespace Skarrow.Game.Content.Vehicles;

/// <summary>A monogram for each brand, on a plate of its own shape and colour.</summary>
static class BrandBadges
{
    const string Shield = "M32 3L58 11V32C58 46 46 56 32 61C18 56 6 46 6 32V11Z";
    const string Hexagon = "M32 3L58 17V47L32 61L6 47V17Z";
    const string Slab = "M14 10H61L50 54H3Z";
    /// <summary>
    /// Two half arcs, since a single arc that ends where it starts draws nothing.
    /// </summary>
    const string Round = "M4 32A28 28 0 1 0 60 32A28 28 0 1 0 4 32Z";

    public static Drawing Of(VehicleBrand brand) => brand switch
    {
        VehicleBrand.Hondo => Badge("Ho", Hexagon, 0xe85a1c),
        VehicleBrand.Yamahae => Badge("Y", Shield, 0x2050e8),
        VehicleBrand.Suzuka => Badge("Sz", Round, 0xc87828),
        VehicleBrand.Kawasakie => Badge("K", Hexagon, 0x30b020),
        VehicleBrand.BMV => Badge("B", Slab, 0xd8a000),
        VehicleBrand.Ducato => Badge("D", Slab, 0xd01420),
        VehicleBrand.HarleeDavidson => Badge("H", Round, 0x9c1838),
        VehicleBrand.KTN => Badge("Kn", Shield, 0xff6410),
        VehicleBrand.Trumph => Badge("T", Round, 0x128a4e),
        VehicleBrand.MVAgusto => Badge("A", Shield, 0xc01830),
        VehicleBrand.Diaggio => Badge("Di", Round, 0x28a890),
        _ => Badge(brand.ToString()[..1], Hexagon, 0x506080),
    };

    /// <summary>
    /// The plate shades from its colour at the top to a darker one at the bottom. Two letters get
    /// size 26 instead of 34 to stay inside it.
    /// </summary>
    static Drawing Badge(string monogram, string plate, uint rgb) => new(
        64, 64,
        Shape.Path(plate, Ink.Vertical(0, 64, Color.Hex(rgb), Color.Hex(rgb).Shaded(0.5f))),
        Shape.Path(plate, Ink.Vertical(0, 64, Color.White, Color.Hex(0x8890a0))).Stroked(3),
        Shape.Text(monogram, 31, 31, monogram.Length > 1 ? 26 : 34, Color.White));
}
