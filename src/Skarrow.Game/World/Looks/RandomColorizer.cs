/*
 * When the component starts, it draws a colour and a finish independently from two tables and
 * hands the same draw to both slots through MaterialObject.Apply.
 */
namespace Skarrow.Game.World.Looks;

/// <summary>Paints two slots in one colour and finish, drawn at random.</summary>
public sealed class RandomColorizer : Component
{
    static readonly Color[] renkler =
    [
        new(0.6f, 0.3f, 0.1f), new(0, 0.4f, 0.7f), new(0.9f, 0.9f, 0.5f), new(0.9f, 0.7f, 0.3f),
        new(0.4f, 0.1f, 0.3f), new(0.7f, 0.5f, 0.3f), new(0.3f, 0.5f, 0.4f), new(0.1f, 0.1f, 0.1f),
        new(0.8f, 0.5f, 0.6f), new(0.6f, 0.8f, 0.9f), new(0.2f, 0.3f, 0.4f), new(0.7f, 0.6f, 0.4f),
        new(0.5f, 0.2f, 0), new(0.9f, 0.4f, 0.2f), new(0.2f, 0.6f, 0.5f), new(0.7f, 0.9f, 0.7f),
        new(0.9f, 0.5f, 0.8f), new(0.4f, 0.7f, 0.6f), new(0.9f, 0.8f, 0), new(0.4f, 0.3f, 0.5f),
        new(0.5f, 0.8f, 0.2f), new(0.9f, 0.1f, 0.3f), new(0.7f, 0.1f, 0.2f), new(0.5f, 0.5f, 0.5f),
        new(0.3f, 0.4f, 0.5f), new(0, 0.5f, 0), new(0.8f, 0.5f, 0.2f), new(0.9f, 0.8f, 0.6f),
        new(0.3f, 0.3f, 0.3f), new(0.7f, 0.7f, 0.8f), new(0.8f, 0.2f, 0.2f), new(0.5f, 0, 0.5f),
        new(0.5f, 0.4f, 0.1f), new(0, 0, 0.5f), new(0.4f, 0.2f, 0.1f), new(0.9f, 0.6f, 0.2f),
    ];

    /// <summary>
    /// Matched by position to the metallic and smoothness that Apply takes: (1, 0.4f) is metallic
    /// 1, smoothness 0.4. Swapped numbers would still compile.
    /// </summary>
    static readonly (float, float)[] metallicSmoothnessPairs =
    [
        (0.6f, 0.5f), (1, 0.7f), (1, 1), (0.1f, 0.05f), (1, 0.4f),
    ];

    /// <summary>
    /// Either may stay unset: a default slot has a null node, so Apply skips it.
    /// </summary>
    public MaterialObject obj1, obj2;

    protected override void OnStart()
    {
        // Drawn once, before both calls; a draw per slot could make them differ.
        var (color, finish) = (Chance.Pick(renkler), Chance.Pick(metallicSmoothnessPairs));
        obj1.Apply(color, finish);
        obj2.Apply(color, finish);
    }
}
