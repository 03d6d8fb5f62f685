using Skarrow.Engine.Rendering;

namespace Skarrow.Game.World.Looks;

/// <summary>Makes the light on its node a spot that throws a square, with a dark band along its top.</summary>
public sealed class SquareLight(int textureSize = 128, float blackSize = 0.5f) : Component
{
    const float DefaultSpotAngle = 30;

    public Cookie GenerateSquareCookie()
    {
        int litRows = textureSize - (int)(blackSize * textureSize);
        var pixels = new Color[textureSize * textureSize];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = i / textureSize < litRows ? Color.White : Color.Black;
        return new Cookie(textureSize, pixels);
    }

    protected override void OnCreate()
    {
        var light = Node.Require<Light>();
        light.SpotAngle ??= DefaultSpotAngle;
        light.Cookie = GenerateSquareCookie();
    }
}
