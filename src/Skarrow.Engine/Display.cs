namespace Skarrow.Engine;

/// <summary>What the host tells the game about the window, and what the game asks of it.</summary>
public sealed class Display
{
    /// <summary>The window's drawable size in pixels. The host keeps it current.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>From 0 (short draw distance) to 3 (large shadow map, multisampling).</summary>
    public int Quality { get; set; } = 1;

    /// <summary>The share of the window's pixels, along each side, that the 3D view is drawn at.</summary>
    public float ViewScale { get; set; } = 1;

    /// <summary>Null leaves the pace to the monitor.</summary>
    public int? TargetFrameRate { get; set; }

    public bool KeepAwake { get; set; }
}
