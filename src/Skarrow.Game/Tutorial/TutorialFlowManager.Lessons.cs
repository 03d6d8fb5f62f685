/*
 * Takes the rider through the button groups one after another. BeginLesson sets the step, shows
 * that group and attaches its listeners; OnLessonButtonClicked collects the presses and, when the
 * group is complete, saves the lesson as learnt and begins the next step. CurrentLesson is derived
 * from currentStep, so changing the step also changes what OnFrame pulses. A step without a lesson
 * closes the guide.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;

namespace Skarrow.Game.Tutorial;

// A lesson shows a group of control buttons, and pulses each until it has been pressed once.
public sealed partial class TutorialFlowManager
{
    const float PulseSize = 0.1f;

    public required Button[] gasBrakeButtons;
    public required Button[] leftRightButtons;
    public required Button[] moveButtons;
    public float pingPongSpeed = 0.3f;

    /// <summary>
    /// A set, so repeated presses of one button count once. BeginLesson empties it for each new
    /// group.
    /// </summary>
    readonly HashSet<Button> pressedInCurrentGroup = [];

    IEnumerable<Button> AllButtons => [.. gasBrakeButtons, .. leftRightButtons, .. moveButtons];

    Lesson? CurrentLesson => currentStep switch
    {
        TutorialStep.GasBrake =>
            new(gasBrakeButtons, "Press the gas and brake to accelerate and stop!", "TutorialGasBrakePressed"),
        TutorialStep.LeftRight => new(leftRightButtons, "Try turning left and right!", "TutorialLeftRightPressed"),
        TutorialStep.Movement =>
            new(moveButtons, "Use movement buttons to control your bike!", "TutorialMovementPressed"),
        _ => null,
    };

    public void ShowOnlyCurrentStepButtons()
    {
        foreach (var button in AllButtons)
            button.Active = CurrentLesson?.Buttons.Contains(button) ?? false;
    }

    protected override void OnFrame()
    {
        if (CurrentLesson is not { } lesson)
            return;
        // A lesson learnt in an earlier run only loses its pulse; its buttons must still be
        // pressed to move on.
        bool wasLearnt = Prefs.Plain.GetInt(lesson.LearntKey) == 1;
        float pulse = 1 + Scalar.PingPong((float)App.Clock.RealNow * pingPongSpeed, PulseSize);
        foreach (var button in lesson.Buttons)
            button.Scale = wasLearnt || pressedInCurrentGroup.Contains(button) ? 1 : pulse;
    }

    void BeginLesson(TutorialStep step)
    {
        currentStep = step;
        // OnStart shrinks the buttons to 0, and OnFrame scales only the current group, so without
        // this reset the previous group could stay at a pulsed size.
        ScaleAllButtons(1);
        if (CurrentLesson is not { } lesson)
        {
            EndTutorialUI();
            return;
        }
        pressedInCurrentGroup.Clear();
        infoText.Text = lesson.Text;
        foreach (var button in lesson.Buttons)
        {
            (button.Active, button.Scale) = (true, 1 + PulseSize);
            button.SetListener(() => OnLessonButtonClicked(step, button));
        }
    }

    void OnLessonButtonClicked(TutorialStep step, Button button)
    {
        // Listeners of earlier groups stay attached, so a press that belongs to another step is
        // dropped here.
        if (currentStep != step || CurrentLesson is not { } lesson)
            return;
        pressedInCurrentGroup.Add(button);
        // Compares distinct presses with the array's length, so a group must not list the same
        // button twice.
        if (pressedInCurrentGroup.Count < lesson.Buttons.Length)
            return;
        Prefs.Plain.SetInt(lesson.LearntKey, 1);
        // Relies on TutorialStep declaring the lessons in the order in which they are taught.
        BeginLesson(step + 1);
    }

    void SetAllButtonsActive(bool active)
    {
        foreach (var button in AllButtons)
            button.Active = active;
    }

    void ScaleAllButtons(float scale)
    {
        foreach (var button in AllButtons)
            button.Scale = scale;
    }

    void RemoveAllButtonEvents()
    {
        foreach (var button in AllButtons)
            button.ClearListeners();
    }

    readonly record struct Lesson(Button[] Buttons, string Text, string LearntKey);
}
