using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Frontend.Widgets;

/// <summary>
/// A carousel of pages, turned by buttons, swipes or a timer that the current dot shows running down.
/// </summary>
public sealed class SwipeableImages : Component
{
    /// <summary>In window pixels.</summary>
    const float SwipeThreshold = 50;

    const float AutoMoveTime = 5;

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public required IReadOnlyList<Node> contentPanels;
    public required Widget contentArea, dotsContainer;
    public required Func<Slider> dotPrefab;
    public required Button nextButton, prevButton;
    public bool useTimer, isLimitedSwipe;

    readonly List<Slider> dots = [];
    Vector2? touchStartPos;
    float timer;
    bool stop;

    public int CurrentIndex { get; private set; }

    public void StopImages(bool isStop) => stop = isStop;

    protected override void OnStart()
    {
        nextButton.AddListener(() => Turn(1));
        prevButton.AddListener(() => Turn(-1));
        dots.AddRange(contentPanels.Select(_ => dotsContainer.Add(dotPrefab())));
        ShowContent();
    }

    protected override void OnFrame()
    {
        DetectSwipe(App.Input);
        if (useTimer && !stop && (timer -= Time.Delta) <= 0)
            Turn(1);
        dots[CurrentIndex].Value = timer / AutoMoveTime;
    }

    void Turn(int pages)
    {
        if (stop)
            return;
        CurrentIndex = (CurrentIndex + pages + contentPanels.Count) % contentPanels.Count;
        ShowContent();
    }

    void ShowContent()
    {
        timer = AutoMoveTime;
        for (int i = 0; i < contentPanels.Count; i++)
        {
            contentPanels[i].Active = i == CurrentIndex;
            (dots[i].Color, dots[i].Value) = i == CurrentIndex ? (Color.White, 1) : (Grey, 0);
        }
    }

    void DetectSwipe(InputState input)
    {
        if (input.WasPressed(Key.Pointer))
            touchStartPos = IsTouchInContentArea(input.PointerPosition) ? input.PointerPosition : null;
        if (touchStartPos is not { } start)
            return;
        float travel = input.PointerPosition.X - start.X;
        if (MathF.Abs(travel) <= SwipeThreshold)
            return;
        // A swipe is no click on the page.
        App.Ui.CancelPress();
        if (!input.WasReleased(Key.Pointer))
            return;
        touchStartPos = null;
        int pages = travel > 0 ? -1 : 1;
        if (!isLimitedSwipe || (CurrentIndex + pages >= 0 && CurrentIndex + pages < contentPanels.Count))
            Turn(pages);
    }

    // Not where a popup lies over it.
    bool IsTouchInContentArea(Vector2 point) =>
        App.Ui.WidgetAt(point) is { } touched && contentArea.SelfAndDescendants().Contains(touched);

    protected override void OnDisable() => touchStartPos = null;
}
