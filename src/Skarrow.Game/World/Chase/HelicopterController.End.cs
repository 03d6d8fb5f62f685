/*
 * Ends the chase and settles its score. GameOver stops the motorcycle, fills the labels and stores
 * the score under ScoreKey without paying it. The payment comes later: doubled once a rewarded
 * video has been watched, or single when the scene is unloaded, which is also how a restart pays.
 * A stored key means an unpaid score, and PayScore deletes it, so the first payment is the only
 * one.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend.Widgets;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Controls;
using static Skarrow.Game.World.Chase.ChaseTexts;

namespace Skarrow.Game.World.Chase;

// The end of the run: its score, the payout and the restart.
public sealed partial class HelicopterController
{
    public const string ScoreKey = "totalScore";

    const float RestartDelay = 1;

    /// <summary>Brings a motorcycle that nobody rides any more to rest.</summary>
    const float StoppingDrag = 1.2f;

    public required Button restartButton, watchAdButton;
    public required MissionEndAnimationController missionEndAnimationController;
    public required Label passedCarsText, timeAndDistanceText, totalScoreText;

    float timeScoreMultiplier = 10, distanceScoreMultiplier = 0.1f, carScoreMultiplier = 50;

    /// <summary>Raised just before the banner is shown.</summary>
    public event Action? Ended;

    public void RestartSceneButton()
    {
        Log.Info("Restarting scene");
        // Hidden at once, so that a second press during the delay cannot spend another ticket.
        restartButton.Active = false;
        TicketPurse.Current.Spend();
        After(RestartDelay, Reload);
    }

    // Leaving, restarting and closing the game all unload the scene.
    protected override void OnDestroy()
    {
        // A run that is left before its end pays nothing here.
        if (isGameOver)
            PayScore(times: 1);
    }

    static void Reload()
    {
        if (Find.First<SessionRunner>() is not { } runner)
            return;
        runner.Node.Require<PlayerSpawner>()._localPlayerSpawned = false;
        runner.LoadScene(GameScenes.Highway);
    }

    /// <returns>The sum paid; a score that has been paid already gives none.</returns>
    static int PayScore(int times)
    {
        if (!Prefs.Secure.Has(ScoreKey))
            return 0;
        int sum = times * Prefs.Secure.GetInt(ScoreKey);
        PlayerOperations.Instance.AddMoney(sum, withoutMissionIncrease: false, withoutBonus: false);
        // OnDestroy calls this again after a doubled payout; with the key gone, it then adds
        // nothing.
        Prefs.Secure.Delete(ScoreKey);
        return sum;
    }

    void LoadMultipliers()
    {
        // The field names are the storage keys, so renaming a field loses its stored value. A
        // missing key leaves the field's own default in force.
        timeScoreMultiplier = Prefs.Secure.GetFloat(nameof(timeScoreMultiplier), timeScoreMultiplier);
        distanceScoreMultiplier = Prefs.Secure.GetFloat(nameof(distanceScoreMultiplier), distanceScoreMultiplier);
        carScoreMultiplier = Prefs.Secure.GetFloat(nameof(carScoreMultiplier), carScoreMultiplier);
    }

    void GameOver()
    {
        // Keeps OnFrame from ending the run a second time when the catch and a fall come in the
        // same frame.
        isGameOver = true;
        StopMotorcycle();
        SwitchLights(flashing: true);

        var (time, distance) = (timeFromStartWithoutChased, distanceFromStartWithoutChased);
        int cars = Find.First<InfiniteMapMissions>()?.totalPassedCars ?? 0;
        // With the default multipliers, 90 s, 2000 m and 4 cars give 900 + 200 + 200 = 1300.
        float score = time * timeScoreMultiplier + distance * distanceScoreMultiplier + carScoreMultiplier * cars;
        passedCarsText.Text = $"{cars}";
        timeAndDistanceText.Text = $"{FormatTime(time)} / {FormatDistance(distance)}";
        totalScoreText.Text = $"$ {Rounded(score)}";
        DesignAnalytics.ProgressionComplete((int)score, "Highway", "infinite_map", "game-over");
        Prefs.Secure.SetInt(ScoreKey, (int)score);

        restartButton.Active = TicketPurse.Current.AllowsRun;
        Ended?.Invoke();
        missionEndAnimationController.MissionFailed("Busted!");
    }

    void StopMotorcycle()
    {
        _motoController!.Node.Get<MobileController>()?.Enabled = false;
        _motoController.Enabled = false;
        _motoController.rb.Drag = StoppingDrag;
    }

    void ShowRewardedVideo()
    {
        if (Ads.Service.IsRewardedVideoAvailable)
            Ads.Service.ShowRewardedVideo(OnRewardedCompleted);
    }

    void OnRewardedCompleted(bool watched)
    {
        // A video broken off leaves the score stored, so it is still paid once on unloading.
        if (!watched)
            return;
        totalScoreText.Text = $"$ {PayScore(times: 2)}";
        watchAdButton.Active = false;
    }
}
