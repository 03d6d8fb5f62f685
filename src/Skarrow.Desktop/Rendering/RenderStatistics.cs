namespace Skarrow.Desktop.Rendering;

/// <summary>What the 3D passes of the last frame cost, the shadow map's included.</summary>
public sealed class RenderStatistics
{
    public int Draws { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>How many meshes the graphics card holds.</summary>
    public int MeshBuffers { get; internal set; }

    internal void BeginFrame() => (Draws, Triangles) = (0, 0);

    internal void CountDraw(int triangles) => CountDraws(1, triangles);

    internal void CountDraws(int draws, int triangles) => (Draws, Triangles) = (Draws + draws, Triangles + triangles);
}
