namespace Skarrow.Engine.Rendering;

/// <summary>
/// The hour and the weather of a scene: its sun, sky and haze. The scene's first one lights all of it. Colours may be
/// brighter than white.
/// </summary>
public sealed class Atmosphere : Component
{
    /// <summary>Towards the light that casts shadows, be it the sun or the floodlights.</summary>
    public Vector3 SunDirection { get; init; } = new(-0.5f, 0.6f, -0.6f);

    public Color SunColor { get; init; } = Color.White.Shaded(1.2f);

    /// <summary>Without a disc the sky shows only <see cref="SunGlow"/> where the sun is.</summary>
    public bool ShowsSun { get; init; }

    public Color Zenith { get; init; } = Color.Hex(0x1c4c9c);
    public Color MidSky { get; init; } = Color.Hex(0x4c84c4);

    /// <summary>The sky at the horizon away from the sun, and the colour of the haze there.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xa4bcd4);

    /// <summary>The same under the sun.</summary>
    public Color SunGlow { get; init; } = Color.Hex(0xe8d8c0);

    /// <summary>The share of the sky under cloud.</summary>
    public float CloudCover { get; init; }

    public Color CloudLight { get; init; } = Color.White;
    public Color CloudShade { get; init; } = Color.Hex(0x8c94b0);

    /// <summary>Their brightness, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>The metres at which the haze has taken about two thirds of a colour.</summary>
    public float HazeDistance { get; init; } = 900;

    /// <summary>What falls on a face that looks up, in the sun or out of it.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x8c98b8);

    /// <summary>What falls on a face that looks down.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x645c58);

    /// <summary>Comes from over the camera's shoulder, so that the side one sees always has some shape.</summary>
    public Color FillLight { get; init; } = Color.Hex(0x787068);

    /// <summary>The brightness of the strip lights overhead that only glossy paint mirrors.</summary>
    public float StripLights { get; init; } = 1;

    /// <summary>How far before the camera there are cast shadows. The shorter, the sharper they are.</summary>
    public float ShadowDistance { get; init; } = 60;
}
