namespace Skarrow.Game.World.Looks;

/// <summary>Paints a body and its rims at random, each with a finish of its own.</summary>
public sealed class RandomColorizer2 : Component
{
    static readonly Color[] bodyColors =
    [
        new(0.2f, 0.2f, 0.2f), new(0.1f, 0.1f, 0.1f), new(0.7f, 0.7f, 0.7f), new(0.3f, 0.3f, 0.3f),
        new(0.8f, 0.8f, 0.8f), new(0.9f, 0.1f, 0.1f), new(0.5f, 0, 0), new(0, 0, 0.5f),
        new(0.2f, 0.2f, 0.5f), new(0, 0.5f, 0), new(0.5f, 0.3f, 0), new(0.8f, 0.5f, 0.2f),
        new(0.9f, 0.8f, 0.6f), new(0.7f, 0.4f, 0.2f), new(0.5f, 0.5f, 0.5f),
    ];

    static readonly Color[] rimColors = bodyColors[..5];

    static readonly (float, float)[] metallicSmoothnessPairs =
    [
        (0.6f, 0.5f), (1, 0.7f), (0.1f, 0.1f), (1, 1), (1, 0.3f), (0, 0), (0.5f, 1),
        (0.8f, 0.6f), (0.2f, 0.2f), (0.8f, 0), (0.3f, 0.7f), (0.3f, 0.5f), (0.3f, 1),
    ];

    public required MaterialObject[] bodyObjects, rimObjects;

    /// <summary>The rims get a grey of their own, instead of the body's colour.</summary>
    public bool allRandom;

    protected override void OnStart()
    {
        var body = Chance.Pick(bodyColors);
        var rim = allRandom ? Chance.Pick(rimColors) : body;
        Paint(bodyObjects, body);
        Paint(rimObjects, rim);
    }

    static void Paint(MaterialObject[] slots, Color color)
    {
        var finish = Chance.Pick(metallicSmoothnessPairs);
        foreach (var slot in slots)
            slot.Apply(color, finish);
    }
}
