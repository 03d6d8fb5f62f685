/*
 * Shows one page at a time above a row of dots, of which the current one drains with the timer.
 * OnStart binds the buttons, creates a dot per page and shows the current page; each frame then
 * reads the swipe, runs the timer and updates the dot. Buttons, swipes and timer go through Turn,
 * which does nothing while stopped, whereas SetCurrentIndex works even then. A page change ends in
 * ShowContent, which refills the timer.
 */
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

    /// <summary>
    /// Needs at least one page, since Turn divides by the count and OnFrame reads the current
    /// page's dot.
    /// </summary>
    public required IReadOnlyList<Node> contentPanels;
    public required Widget contentArea, dotsContainer;
    public required Func<Slider> dotPrefab;
    public required Button nextButton, prevButton;
    public bool useTimer, isLimitedSwipe;

    readonly List<Slider> dots = [];
    /// <summary>
    /// Where the press being followed began; null when there is none or it began off the content.
    /// </summary>
    Vector2? touchStartPos;
    float timer;
    bool stop;

    public int CurrentIndex { get; private set; }

    public void StopImages(bool isStop) => stop = isStop;

    public void NextContent() => Turn(1);

    public void PreviousContent() => Turn(-1);

    /// <summary>An index outside the list is ignored.</summary>
    public void SetCurrentIndex(int newIndex)
    {
        if (!IsPage(newIndex))
            return;
        CurrentIndex = newIndex;
        ShowContent();
    }

    protected override void OnStart()
    {
        nextButton.AddListener(NextContent);
        prevButton.AddListener(PreviousContent);
        InitializeDots();
        ShowContent();
    }

    protected override void OnFrame()
    {
        DetectSwipe(App.Input);
        // The countdown comes last in the condition, so a stop freezes the time left and does not
        // reset it.
        if (useTimer && !stop && (timer -= Time.Delta) <= 0)
            NextContent();
        dots[CurrentIndex].Value = timer / AutoMoveTime;
    }

    void Turn(int pages)
    {
        // Adding the count keeps the remainder from going negative: with four pages, going back
        // from 0 gives (0 - 1 + 4) % 4 = 3.
        if (!stop)
            SetCurrentIndex((CurrentIndex + pages + contentPanels.Count) % contentPanels.Count);
    }

    bool IsPage(int index) => index >= 0 && index < contentPanels.Count;

    void InitializeDots() => dots.AddRange(contentPanels.Select(_ => dotsContainer.Add(dotPrefab())));

    void ShowContent()
    {
        timer = AutoMoveTime;
        foreach (var (index, page) in contentPanels.Index())
            page.Active = index == CurrentIndex;
        foreach (var (index, dot) in dots.Index())
            (dot.Color, dot.Value) = index == CurrentIndex ? (Color.White, 1) : (Grey, 0);
    }

    void DetectSwipe(InputState input)
    {
        if (input.WasPressed(Key.Pointer))
            touchStartPos = IsTouchInContentArea(input.PointerPosition) ? input.PointerPosition : null;
        if (touchStartPos is not { } start)
            return;
        bool isReleased = input.WasReleased(Key.Pointer);
        // Cleared before the distance is tested, so that a press too short for a swipe ends here
        // too.
        if (isReleased)
            touchStartPos = null;
        float travel = input.PointerPosition.X - start.X;
        if (MathF.Abs(travel) <= SwipeThreshold)
            return;
        // A swipe is no click on the page.
        App.Ui.CancelPress();
        // The press is cancelled as soon as the travel passes the threshold, but the page turns
        // only on release.
        if (!isReleased)
            return;
        // Dragging to the right brings back the previous page.
        int pages = travel > 0 ? -1 : 1;
        // With the limit on, a swipe past either end is dropped; buttons and timer still wrap
        // round.
        if (!isLimitedSwipe || IsPage(CurrentIndex + pages))
            Turn(pages);
    }

    // Not where a popup lies over it.
    bool IsTouchInContentArea(Vector2 point) =>
        App.Ui.WidgetAt(point) is { } touched && contentArea.SelfAndDescendants().Contains(touched);

    protected override void OnDisable() => touchStartPos = null;
}
