/*
 * Puts the same folder before a name when registering and when finding a sprite, so both agree on
 * the key; a missing picture is logged and returned as null.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Garage.Store;

/// <summary>The shop's art, by name.</summary>
public static class StaticImageManager
{
    const string Folder = "Icons/";

    public static void Register(string imageName, Sprite sprite) => Sprites.Register(Folder + imageName, sprite);

    public static Sprite? GetImage(string imageName)
    {
        var sprite = Sprites.Find(Folder + imageName);
        if (sprite is null)
            Log.Error($"Image {imageName} not found in resources.");
        return sprite;
    }
}
