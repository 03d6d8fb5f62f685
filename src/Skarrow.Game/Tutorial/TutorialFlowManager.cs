/*
 * Controls the guide, its text, the next button and the riding controls during the tutorial. The
 * spawner calls StartTutorialFlow after the first camera flight; the welcome's next button then
 * begins the lessons. When the rider reaches the props area the spawner asks for the props text,
 * and the props themselves report being broken. The last one leads to the congratulations, whose
 * next button opens the offer.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Tutorial;

/// <summary>What the tutorial shows on the riding screen: the guide, the lessons and the congratulations.</summary>
public sealed partial class TutorialFlowManager : Component
{
    const string WelcomeText = "Welcome to the Skarrow!";

    const string PropsText =
        "Break the objects here to earn <color=#FFD700><b>money</b></color> and <color=#00FF00><b>XP</b></color>!";

    const string CongratulationsText = "<b>Congratulations!</b>\nYou broke all the objects and completed the tutorial!";

    public required Node pauseOverlay;
    public required Node characterImage;
    public required Label infoText;
    public required Button nextButton;
    public required Node tutorialEndImage;
    public required Node offerPopup;
    public required Node cameraSwitchButton;
    public required Node speedometerUI;
    public TutorialStep currentStep;

    int breakableObjectCount;
    int brokenObjectCount;

    /// <summary>The guide is on the screen.</summary>
    public bool IsSpeaking => characterImage.Active;

    public void StartTutorialFlow()
    {
        currentStep = TutorialStep.Welcome;
        ShowWelcomeStep();
    }

    public void ShowWelcomeStep()
    {
        Log.Info("[TutorialFlowManager] Starting tutorial flow with Welcome step.");
        Log.Info("[TutorialFlowManager] Showing pause overlay for welcome step.");
        Say(WelcomeText);
        OfferNext(OnWelcomeNextClicked);
        // Leaves the screen without controls until BeginLesson activates the first group.
        SetAllButtonsActive(false);
    }

    public void ShowTutorialUI()
    {
        Say("");
        SetDisplaysActive(true);
    }

    public void HideTutorialUI()
    {
        // Neither currentStep nor the listeners are touched, so an unfinished lesson can go on
        // once its buttons are shown again.
        EndTutorialUI();
        SetAllButtonsActive(false);
        SetDisplaysActive(false);
    }

    public void HideCharacterAndInfo() =>
        (pauseOverlay.Active, characterImage.Active, infoText.Text) = (false, false, "");

    public void ShowBreakObjectsInfo()
    {
        Say(PropsText);
        nextButton.Active = false;
        HideAllControlButtons();
    }

    public void HideAllControlButtons() => SetControlsShown(false);

    public void ShowAllControlButtons() => SetControlsShown(true);

    /// <summary>
    /// The count is raised inside the log message, so removing the message would stop the counting.
    /// </summary>
    public void RegisterBreakableObject() =>
        Log.Info($"[TutorialFlowManager] RegisterBreakableObject: breakableObjectCount = {++breakableObjectCount}");

    public void OnBreakableObjectBroken()
    {
        // Here too the increment sits inside the message, and the comparison below depends on it.
        Log.Info($"[TutorialFlowManager] OnBreakableObjectBroken: brokenObjectCount = {++brokenObjectCount}, "
            + $"breakableObjectCount = {breakableObjectCount}");
        // With three props registered, the first two hits return here and the third brings the
        // congratulations.
        if (brokenObjectCount < breakableObjectCount)
            return;
        Log.Info("[TutorialFlowManager] All breakable objects broken, showing congrats.");
        ShowCongratsAndEndTutorial();
    }

    protected override void OnStart()
    {
        // At scale 0 a button stays invisible even when active, until a lesson or
        // ShowAllControlButtons restores its size.
        ScaleAllButtons(0);
        SetDisplaysActive(false);
    }

    void OnWelcomeNextClicked()
    {
        nextButton.Active = false;
        BeginLesson(TutorialStep.GasBrake);
        SetDisplaysActive(true);
    }

    void ShowCongratsAndEndTutorial()
    {
        Log.Info("[TutorialFlowManager] ShowCongratsAndEndTutorial called.");
        // Done has no lesson, so OnFrame stops pulsing and late presses are ignored.
        currentStep = TutorialStep.Done;
        Say(CongratulationsText);
        OfferNext(ShowOfferPopupAfterCongrats);
        tutorialEndImage.Active = true;
        // The spawner answers by slowing the bike and arming the end image to vanish at the next
        // press.
        Find.First<TutorialPlayerSpawner>()?.OnTutorialFlowCompleted();
        // Covers only the control buttons. The next button is not among them and keeps the click
        // just given to it.
        RemoveAllButtonEvents();
    }

    void ShowOfferPopupAfterCongrats() => (nextButton.Active, offerPopup.Active) = (false, true);

    void EndTutorialUI()
    {
        HideCharacterAndInfo();
        nextButton.Active = false;
    }

    void Say(string text) => (pauseOverlay.Active, characterImage.Active, infoText.Text) = (true, true, text);

    /// <summary>
    /// One button serves both the welcome and the congratulations, so its action is set each time
    /// it is offered.
    /// </summary>
    void OfferNext(Action click)
    {
        nextButton.Active = true;
        nextButton.SetListener(click);
    }

    /// <summary>
    /// Changes size together with visibility, because OnStart leaves the buttons at scale 0 and
    /// activating them alone would show nothing.
    /// </summary>
    void SetControlsShown(bool shown)
    {
        SetAllButtonsActive(shown);
        ScaleAllButtons(shown ? 1 : 0);
        SetDisplaysActive(shown);
    }

    void SetDisplaysActive(bool active) => cameraSwitchButton.Active = speedometerUI.Active = active;
}
