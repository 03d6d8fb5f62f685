/*
 * Each frame reads speed, gear and gear ratio from the node's MotoController and shows them as
 * digits, needles or a bar. OnStart must run first, since needle angles are offsets from the rest
 * angles it stores. The revs are not read from the engine but made up from gear and gear ratio,
 * then smoothed in currentRPM, which drives the needle or the bar and its flashing.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Riding.Displays;

/// <summary>The dashboard on the motorcycle itself, with digits or needles. Revs run from 0 to 1.</summary>
public sealed class MotorcycleGaugeController : Component
{
    const float FlashAbove = 0.75f;

    public Label? speedText;
    public required Label gearText;
    public Image? rpmGauge;
    public Widget? rpmNeedle, speedNeedle;
    public bool digitalRPM = true, digitalSpeed = true;
    public bool invertSpeedDirection, invertRPMDirection;

    /// <summary>Needle degrees at full revs.</summary>
    public float rpmMultiplier = 180;

    /// <summary>Needle degrees for each km/h.</summary>
    public float speedMultiplier = 1.2f;

    public Color defaultColor = new(0.086f, 0.086f, 0.086f);
    public Color warningColor = new(1, 0, 0);
    public float flashInterval = 0.1f;
    public float idleRPMMin = 0.08f, idleRPMMax = 0.1f, gearChangeRPM = 0.3f, rpmLerpSpeed = 5;

    float rpmNeedleStartRotation, speedNeedleStartRotation;
    float currentRPM = 0.1f;
    float flashTimer;
    int prevGear;

    MotoController motoController => field ??= Node.Require<MotoController>();

    protected override void OnStart()
    {
        rpmGauge?.Color = defaultColor;
        rpmNeedleStartRotation = rpmNeedle?.Angle ?? 0;
        speedNeedleStartRotation = speedNeedle?.Angle ?? 0;
        // Starting from the current gear keeps the first frame from counting as a gear change.
        prevGear = motoController.currGear;
    }

    protected override void OnFrame()
    {
        UpdateSpeed();
        UpdateGear();
        UpdateRPM();
    }

    /// <summary>
    /// The angle counts from the needle's rest position: at 1.2 degrees per km/h, 100 km/h turns it
    /// 120 degrees, backwards when inverted.
    /// </summary>
    static void RotateNeedle(Widget? needle, float angle, float startRotation, bool invert) =>
        needle?.Angle = startRotation + (invert ? -angle : angle);

    void UpdateSpeed()
    {
        float speed = Readout.KilometresAnHour(motoController.currentSpeed);
        if (digitalSpeed)
            speedText?.Text = Readout.Of(speed);
        else
            RotateNeedle(speedNeedle, speed * speedMultiplier, speedNeedleStartRotation, invertSpeedDirection);
    }

    void UpdateGear() => gearText.Text = motoController.currGear == 0 ? "N" : Readout.Of(motoController.currGear);

    void UpdateRPM()
    {
        int gear = motoController.currGear;
        // A gear change wins over idling, and idling over the ratio. With the default idleRPMMin
        // of 0.08, a ratio of 0.5 gives 0.08 + 0.92 * 0.5 = 0.54.
        float targetRPM = gear != prevGear ? gearChangeRPM
            : gear <= 0 ? Chance.Between(idleRPMMin, idleRPMMax)
            : float.Lerp(idleRPMMin, 1, motoController.engineSettings.gearRatio);
        prevGear = gear;
        currentRPM = Scalar.Approach(currentRPM, targetRPM, Time.Delta * rpmLerpSpeed);
        if (!digitalRPM)
            RotateNeedle(rpmNeedle, currentRPM * rpmMultiplier, rpmNeedleStartRotation, invertRPMDirection);
        else if (rpmGauge is not null)
        {
            rpmGauge.Fill = currentRPM;
            if (currentRPM > FlashAbove)
                FlashRPMGauge(rpmGauge);
            else
                (flashTimer, rpmGauge.Color) = (0, defaultColor);
        }
    }

    /// <summary>
    /// Swaps the two colours once per flashInterval. The comparison relies on the bar holding
    /// exactly defaultColor, which OnStart and the calm branch of UpdateRPM set.
    /// </summary>
    void FlashRPMGauge(Image bar)
    {
        flashTimer += Time.Delta;
        if (flashTimer >= flashInterval)
            (flashTimer, bar.Color) = (0, bar.Color == defaultColor ? warningColor : defaultColor);
    }
}
