/*
 * Moves its own widget over a rectangle by the clock while a repeating timer throws out copies.
 * OnFrame sets the emitter's offset, and CloneAndLaunchObject takes that offset as the start of a
 * new copy. From then on a copy is driven by its own tween, and destroyed when its lifetime is
 * over.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Frontend.Widgets;

/// <summary>
/// Wanders across a rectangle around the middle of its parent, throwing out copies that drift and fade.
/// </summary>
public sealed class UISpawnerFromCenter : Component
{
    public required Func<Widget> objectToClone;

    /// <summary>Has the same middle as the emitter's parent.</summary>
    public required Widget targetParent;

    /// <summary>Units a second.</summary>
    public float spawnForce = 10, movementSpeed = 50;

    public float wobbleAmount = 1;
    public float objectLifeTime = 5, spawnInterval = 1;
    public float minZRotation, maxZRotation = 360;
    public float minXPosition = -100, maxXPosition = 100, minYPosition = -100, maxYPosition = 100;

    Widget Emitter => (Widget)Node;

    protected override void OnStart() => Every(0, spawnInterval, CloneAndLaunchObject);

    protected override void OnFrame() =>
        Emitter.Offset = new Vector2(Bounce(minXPosition, maxXPosition), Bounce(minYPosition, maxYPosition));

    /// <summary>
    /// A triangle wave over time. For -100 to 100 the repeat runs from 0 to 400: 0 gives -100, 200
    /// gives 100 and 300 gives 0 on the way back. Ranges of equal width turn at the same moments,
    /// so the path is then a diagonal.
    /// </summary>
    float Bounce(float min, float max) =>
        max - MathF.Abs(Scalar.Repeat(Time.Now * movementSpeed, 2 * (max - min)) - (max - min));

    void CloneAndLaunchObject()
    {
        if (!IsRunning)
            return;
        var copy = targetParent.Add(objectToClone().Anchored(Anchor.Center));
        copy.Angle = Chance.Between(minZRotation, maxZRotation);
        // Taken once, so the copy does not follow the emitter as that moves on.
        var start = Emitter.Offset;
        // Dropping one axis of a unit vector leaves a length of at most 1, so speeds differ. With
        // the default wobble and force an axis gets at most (1 + 1) * 10 = 20 units a second.
        var velocity = (Chance.InsideBall().Normalized.AsVector2() + new Vector2(Wobble(), Wobble())) * spawnForce;
        Tween(objectLifeTime, Easing.Linear, progress =>
        {
            copy.Offset = start + velocity * objectLifeTime * progress;
            copy.Opacity = 1 - progress;
        });
        After(objectLifeTime, copy.Destroy);
    }

    float Wobble() => Chance.Between(-wobbleAmount, wobbleAmount);
}
