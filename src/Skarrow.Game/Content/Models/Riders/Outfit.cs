/*
 * Holds the paints of the riders' kit and recolours the shared meshes for one rider. The meshes
 * are built with the static paints; Matching picks a main and a trim colour for a bike, and Dress
 * writes them into the numbered slots of a renderer. Paints without a slot look the same on every
 * rider.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Bikes;

namespace Skarrow.Game.Content.Models.Riders;

/// <summary>
/// The colours of a rider's kit. All riders share their meshes, and differ only in these paint slots.
/// </summary>
public sealed record Outfit(Color Main, Color Trim)
{
    // The lower slots belong to the bike, whose versions repaint everything that it carries.
    internal static readonly Paint
        MainLeather = new(0xC01020, smooth: 0.42f) { Slot = 4 },
        TrimLeather = new(0xE8E8E8, smooth: 0.42f) { Slot = 5 },
        MainShell = new(0xC01020, smooth: 0.85f) { Slot = 6 },
        TrimShell = new(0xE8E8E8, smooth: 0.85f) { Slot = 7 },
        Leather = new(0x24262D, smooth: 0.45f),
        Stretch = new(0x121317, smooth: 0.1f),
        Carbon = new(0x15161A, metal: 0.2f, smooth: 0.8f),
        Titanium = new(0xA9AEB8, metal: 0.8f, smooth: 0.7f),
        Visor = new(0x1D3A66, metal: 0.85f, smooth: 0.95f);

    /// <summary>
    /// Goes by the design's type; one without its own case gets the last pair.
    /// </summary>
    public static Outfit Matching(BikeDesign bike) => bike switch
    {
        AdventureDesign => Of(0xF0B410, 0xC8CCD4),
        CafeRacerDesign => Of(0x0E6A3C, 0xE6D6B0),
        CruiserDesign => Of(0x80102C, 0xE6DCC2),
        DirtBikeDesign => Of(0x1838A8, 0xE8E8E8),
        DukeDesign or LightSportDesign => Of(0xF05A10, 0xE8E8E8),
        HyperTourerDesign => Of(0xC8742A, 0xE0DDD6),
        PowerCruiserDesign => Of(0x50545E, 0xC8CCD4),
        RetroRacerDesign => Of(0xF0C020, 0xD4D8E0),
        ScooterDesign => Of(0x38B8A0, 0xEAE2CA),
        SupersportDesign => Of(0x1440D8, 0xE8E8E8),
        WingedDesign => Of(0x38C01C, 0xD4D8E0),
        _ => Of(0xD01420, 0xE8E8E8),
    };

    /// <summary>
    /// Main fills slots 4 and 6, Trim 5 and 7. Returns the renderer it was given, so the call can
    /// wrap its construction.
    /// </summary>
    public MeshRenderer Dress(MeshRenderer renderer)
    {
        Repaint(MainLeather, Main);
        Repaint(MainShell, Main);
        Repaint(TrimLeather, Trim);
        Repaint(TrimShell, Trim);
        return renderer;

        // Works on a copy, so the shared paint keeps its colour; a paint without a slot would
        // throw here.
        void Repaint(Paint paint, Color color) => renderer.SetPaint(paint.Slot!.Value, paint with { Color = color });
    }

    static Outfit Of(uint main, uint trim) => new(Color.Hex(main), Color.Hex(trim));
}
