/*
 * Runs the chase from its delayed start to the arrest. StartChase finds the motorcycle and sets
 * target; from then on OnFrame moves the node towards it and hands the flat gap to TestCatch,
 * which switches the lights, runs the catch clock and updates the score's figures. A full clock or
 * a dislodged rider leads to GameOver, whose isGameOver flag stops both pursuit and counting.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Riding;
using static Skarrow.Game.World.Chase.ChaseTexts;

namespace Skarrow.Game.World.Chase;

/// <summary>
/// The police chase of the highway. Its node is the point that closes in on the rider; <see cref="HelicopterFlight"/>
/// flies the machine above it.
/// </summary>
public sealed partial class HelicopterController : Component
{
    const float frequency = 0.5f, maxMultiplier = 1.05f, minMultiplier = 0.9f;
    const float LeastSpeed = 10;
    const float ArrivalDistance = 0.1f;
    const float FlashSeconds = 0.5f;

    public float chaseDelay = 3, catchDistance = 10, catchDuration = 3;
    public required Node blueLight, redLight;
    public required Label chasedTimeText, chasedDistanceText, helicopterDistanceText;

    public bool isGameOver;
    public Node? target;
    public float timeFromStartWithoutChased, distanceFromStartWithoutChased, currentHelicopterSpeed;

    MotoController? _motoController;
    MotoStatus? _motoStatus;
    float currentCatchTime;
    Routine? flashingCoroutine;
    Vector3 initialPosition;
    (int HalfSeconds, int Metres, int Gap) shown = (-1, -1, -1);

    /// <summary>Within this the police lights flash.</summary>
    public float WarningDistance => 3 * catchDistance;

    /// <summary>How near the arrest is, from 0 to 1.</summary>
    public float CatchProgress => Scalar.Clamp01(currentCatchTime / catchDuration);

    protected override void OnStart()
    {
        // Until the delay is over target is null, so OnFrame neither moves the node nor counts
        // time.
        After(chaseDelay, StartChase);
        LoadMultipliers();
        watchAdButton.AddListener(ShowRewardedVideo);
    }

    protected override void OnFrame()
    {
        if (!isGameOver && target.Alive() is { } rider)
        {
            // The move comes first, so the gap is measured from where the node ends up in this
            // frame.
            Chase(rider);
            TestCatch((rider.Position - Node.Position).Flat.Length());
        }

        if (!isGameOver && _motoStatus is { dislodged: true })
            GameOver();

        // A revive switches the motorcycle on again.
        if (isGameOver && _motoController.Alive() is { Enabled: true })
            StopMotorcycle();
    }

    void StartChase()
    {
        (_motoController, _motoStatus) = (Find.First<MotoController>(), Find.First<MotoStatus>());
        if (_motoController is null)
            return;

        // The distance score is measured from here, so it must be taken before the node first
        // moves.
        initialPosition = Node.Position;
        target = _motoController.Node;
        Node.LookAt(target.Position);
        Log.Info("Chasing started");
    }

    void Chase(Node rider)
    {
        // Maps the sine from -1..1 to 0..1, so the factor drifts between 0.9 and 1.05. At a
        // rider's speed of 40 the chase does 36 to 42, now falling behind, now gaining. The floor
        // of 10 lets it close in on a rider who has stopped.
        float swing = 0.5f + 0.5f * MathF.Sin(App.Scenes.SecondsSinceLoad * frequency);
        float factor = float.Lerp(minMultiplier, maxMultiplier, swing);
        currentHelicopterSpeed = MathF.Max(_motoController!.currentSpeed * factor, LeastSpeed);
        if (Vector3.Distance(Node.Position, rider.Position) <= ArrivalDistance)
            return;

        Node.LookAt(rider.Position);
        Node.Position = Node.Position.MoveTowards(rider.Position, currentHelicopterSpeed * Time.Delta);
    }

    void TestCatch(float gap)
    {
        SwitchLights(gap <= WarningDistance);
        if (gap <= catchDistance)
        {
            currentCatchTime += Time.Delta;
            if (currentCatchTime >= catchDuration)
                GameOver();
            return;
        }

        // One frame out of reach clears the clock, so an arrest takes catchDuration without a
        // break. Time and distance are brought up to date only out here, not while the catch is
        // running.
        currentCatchTime = 0;
        timeFromStartWithoutChased += Time.Delta;
        // A straight line from the start to this node, not the length of the road ridden.
        distanceFromStartWithoutChased = Vector3.Distance(Node.Position, initialPosition);
        ShowFigures(gap);
    }

    // A text is made only when it can have changed.
    void ShowFigures(float gap)
    {
        var was = shown;
        // Half seconds, because below a minute the text changes at the half: 12.4 s gives 24 and
        // reads "12 s", 12.5 s gives 25 and reads "13 s". From a minute on it changes at whole
        // seconds, which half steps catch too.
        shown = ((int)(2 * timeFromStartWithoutChased), Rounded(distanceFromStartWithoutChased), Rounded(gap));
        if (shown.HalfSeconds != was.HalfSeconds)
            chasedTimeText.Text = FormatTime(timeFromStartWithoutChased);
        if (shown.Metres != was.Metres)
            chasedDistanceText.Text = FormatDistance(distanceFromStartWithoutChased);
        if (shown.Gap != was.Gap)
            helicopterDistanceText.Text = "Police!: " + FormatDistance(gap);
    }

    void SwitchLights(bool flashing)
    {
        // TestCatch calls this every frame, so a routine that is already running is kept; a new
        // one each time would start again at blue.
        if (flashing)
            flashingCoroutine ??= Run(Flash());
        else if (flashingCoroutine is not null)
        {
            // Flash has no end of its own and leaves one lamp lit, so it is stopped before both
            // are put out.
            flashingCoroutine.Stop();
            flashingCoroutine = null;
            blueLight.Active = redLight.Active = false;
        }
    }

    IEnumerable<Wait> Flash()
    {
        for (bool blue = true; ; blue = !blue)
        {
            (blueLight.Active, redLight.Active) = (blue, !blue);
            yield return Wait.Seconds(FlashSeconds);
        }
    }
}
