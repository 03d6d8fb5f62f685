namespace Skarrow.Desktop.Rendering;

/// <summary>Where the scene's shaders find their textures and uniform blocks.</summary>
static class Bindings
{
    public const int Picture = 0, Noise = 1, ShadowMap = 2, Cookie = 3;
    public const uint Frame = 0, Lamps = 1;
}
