/*
 * Supplies the light, sky and haze of each place as a fresh Atmosphere on every call, so a scene
 * can hold its own. The highway takes the sunset, the city the late afternoon, the stunt map the
 * dusk and the menu the showroom. SunDirection points from the ground towards the light, and its y
 * against its length gives the height: 0.2 for the sunset is about 11 degrees.
 */
using Skarrow.Engine.Rendering;

namespace Skarrow.Game.Content.Scenes;

/// <summary>Each place has its own hour.</summary>
public static class Atmospheres
{
    /// <summary>The sun stands low over the sea, ahead and to the left of a rider heading along +z.</summary>
    public static Atmosphere CoastalSunset() => new()
    {
        SunDirection = new Vector3(-0.47f, 0.2f, 0.86f),
        SunColor = Color.Hex(0xffb470).Shaded(1.75f),
        ShowsSun = true,
        Zenith = Color.Hex(0x1c3670),
        MidSky = Color.Hex(0x545c98),
        Horizon = Color.Hex(0xac7884),
        SunGlow = Color.Hex(0xff843c).Shaded(1.05f),
        CloudCover = 0.45f,
        CloudLight = Color.Hex(0xff8c68),
        CloudShade = Color.Hex(0x704c6c),
        HazeDistance = 750,
        SkyLight = Color.Hex(0x9494bc),
        GroundLight = Color.Hex(0x705c58),
        FillLight = Color.Hex(0xa89088),
    };

    /// <summary>
    /// The negative z puts the sun behind a rider heading along +z, about 31 degrees up.
    /// HazeDistance is the longest of the four, 2100 against 750 on the highway, which keeps far
    /// streets clear.
    /// </summary>
    public static Atmosphere LateAfternoon() => new()
    {
        SunDirection = new Vector3(-0.52f, 0.52f, -0.68f),
        SunColor = Color.Hex(0xffdca4).Shaded(1.22f),
        ShowsSun = true,
        Zenith = Color.Hex(0x1c489c),
        MidSky = Color.Hex(0x3c7cc8),
        Horizon = Color.Hex(0xa0bcd8),
        SunGlow = Color.Hex(0xffdca8),
        CloudCover = 0.4f,
        CloudLight = Color.Hex(0xfff4e4).Shaded(1.25f),
        CloudShade = Color.Hex(0x98a4c4),
        HazeDistance = 2100,
        SkyLight = Color.Hex(0x909cc0),
        GroundLight = Color.Hex(0x887868),
        FillLight = Color.Hex(0x807870),
    };

    /// <summary>The sun has gone; what casts shadows is the floodlights.</summary>
    public static Atmosphere FloodlitDusk() => new()
    {
        SunDirection = new Vector3(-0.45f, 0.75f, 0.48f),
        SunColor = Color.Hex(0xfff4e4).Shaded(1.02f),
        Zenith = Color.Hex(0x101838),
        MidSky = Color.Hex(0x243068),
        Horizon = Color.Hex(0x604880),
        SunGlow = Color.Hex(0xf07040),
        CloudCover = 0.35f,
        CloudLight = Color.Hex(0xa05868),
        CloudShade = Color.Hex(0x302c54),
        Stars = 1,
        HazeDistance = 1500,
        SkyLight = Color.Hex(0x68709c),
        GroundLight = Color.Hex(0x585058),
        FillLight = Color.Hex(0x909098),
        StripLights = 1.5f,
    };

    /// <summary>
    /// An indoor setting: ShowsSun, CloudCover and Stars are left at their defaults. SunGlow equals
    /// Horizon, so no brighter patch gives away where the light comes from. ShadowDistance is set
    /// only here, to 14, as the room is small.
    /// </summary>
    public static Atmosphere Showroom() => new()
    {
        SunDirection = new Vector3(-0.3f, 0.9f, -0.35f),
        SunColor = Color.Hex(0xfff4e8).Shaded(1.15f),
        Zenith = Color.Hex(0x282c38),
        MidSky = Color.Hex(0x1c202c),
        Horizon = Color.Hex(0x181c28),
        SunGlow = Color.Hex(0x181c28),
        HazeDistance = 120,
        SkyLight = Color.Hex(0x687088),
        GroundLight = Color.Hex(0x48444c),
        FillLight = Color.Hex(0xa0a0a8),
        StripLights = 3,
        ShadowDistance = 14,
    };
}
