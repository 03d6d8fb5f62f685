/*
 * Flies a version's picture from its button to the middle, and back when the dimmed backdrop is
 * clicked. OnButtonClick creates the picture at the button's offset and stores that offset;
 * OnDimButtonClick returns the picture there, and only on arrival destroys it and switches the
 * backdrop off. Both use Fly, which allows one flight at a time.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Frontend.Widgets;

/// <summary>An enlarged picture of a version, which flies from its button to the middle and back.</summary>
public sealed class UIImageToCenter : Component
{
    /// <summary>One for each of the <see cref="versions"/>.</summary>
    public required IReadOnlyList<Sprite> sprites;

    public required IReadOnlyList<Button> versions;
    public required Func<Sprite, Widget> imagePrefab;
    public required Widget parentObject;
    public required Button dimObj;
    public float moveDuration = 1;

    /// <summary>
    /// Null when no picture is up, which makes a click on the backdrop do nothing.
    /// </summary>
    Widget? currentImageObj;
    Vector2 initialPosition;
    Routine? flight;

    protected override void OnCreate()
    {
        dimObj.AddListener(OnDimButtonClick);
        foreach (var (index, button) in versions.Index())
            button.AddListener(() => OnButtonClick(index));
        dimObj.Active = false;
    }

    void OnButtonClick(int index)
    {
        currentImageObj?.Destroy();
        currentImageObj = parentObject.Add(imagePrefab(sprites[index]).Anchored(Anchor.Center));
        currentImageObj.Offset = initialPosition = parentObject.OffsetTo(versions[index]);
        currentImageObj.Scale = 0;
        dimObj.Active = true;
        Fly(currentImageObj, Vector2.Zero, 1);
    }

    void OnDimButtonClick()
    {
        if (currentImageObj is not { } preview)
            return;
        Fly(preview, initialPosition, 0, arrived: () =>
        {
            preview.Destroy();
            currentImageObj = null;
            dimObj.Active = false;
        });
    }

    void Fly(Widget preview, Vector2 offset, float scale, Action? arrived = null)
    {
        // Starting from where the picture is now lets a return that begins in mid-flight go on
        // without a jump.
        var (fromOffset, fromScale) = (preview.Offset, preview.Scale);
        // A stopped flight does not reach its arrived callback, so a picture opened during
        // another's return is not cleared by it.
        flight?.Stop();
        flight = Tween(moveDuration, Easing.Linear, time =>
        {
            // Eased here and not by the tween, so that time still ends at exactly 1 for the
            // arrival test.
            float progress = Easing.InOutBack(time);
            preview.Offset = Vector2.Lerp(fromOffset, offset, progress);
            // InOutBack overshoots: shrinking from 1 to 0 at a progress of 1.1 would give a scale
            // of -0.1.
            preview.Scale = MathF.Max(0, float.Lerp(fromScale, scale, progress));
            if (time == 1)
                arrived?.Invoke();
        });
    }
}
