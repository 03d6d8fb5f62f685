namespace Skarrow.Engine.Ui;

/// <summary>The sprites that are asked for by a path, such as "Flags/eu".</summary>
public sealed class Sprites
{
    readonly Dictionary<string, Sprite> byPath = [];

    static Sprites Current => App.Current.Slots.GetOrCreate<Sprites>();

    public static void Register(string path, Sprite sprite) => Current.byPath[path] = sprite;

    public static Sprite? Find(string path) => Current.byPath.GetValueOrDefault(path);
}
