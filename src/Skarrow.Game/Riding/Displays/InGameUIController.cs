using Skarrow.Engine.Ui;

namespace Skarrow.Game.Riding.Displays;

/// <summary>The riding screen: shows the own bike's speed and gear, and holds what other components bind to.</summary>
public sealed class InGameUIController : Component
{
    /// <summary>The gear ratio from which the gear swells and reddens.</summary>
    const float EmphasisFrom = 0.6f;

    const float EmphasisGrowth = 0.7f;
    const float ShakePerSpeed = 0.1f;
    const float GreatestShake = 10;

    /// <summary>The share of the dial that an engine can fill, over its torque.</summary>
    static readonly Curve NeedleReach = new((15, 0.584f), (80, 1));

    public required Label speedText;
    public required Label gearText;
    public required Image speedometerThickNeedle;
    public required Button mainMenuButton;

    /// <summary>The second menu button, on the highway's run-end panel.</summary>
    public Button? infiniteMapMainMenuButton;

    public required Label restartNotification;

    /// <summary>The highway has none: a fall ends its run.</summary>
    public required Button? restartButton;

    public required Node vip2Popup;

    MotoController? motoController;
    Color originalGearTextColor;
    Vector2 originalSpeedTextPosition;

    public void ShowRestartPrompt(bool shown)
    {
        restartNotification.Active = shown;
        restartButton?.Active = shown;
    }

    public void CheckPlayer() => motoController =
        motoController.Alive() ?? PlayerReferenceManager.Instance?.PlayerRootObject?.Get<MotoController>();

    protected override void OnStart() =>
        (originalGearTextColor, originalSpeedTextPosition) = (gearText.Color, speedText.Offset);

    protected override void OnFrame() => CheckPlayer();

    protected override void OnLateFrame()
    {
        if (motoController is not { engineSettings: var engine } bike)
            return;
        speedText.Text = Readout.Of(Readout.KilometresAnHour(bike.currentSpeed));
        speedText.Offset = originalSpeedTextPosition
            + Chance.InsideBall().AsVector2() * MathF.Min(bike.currentSpeed * ShakePerSpeed, GreatestShake);
        float emphasis = Scalar.Fraction(EmphasisFrom, 1, engine.gearRatio);
        gearText.Text = Readout.Of(bike.currGear);
        gearText.Scale = 1 + EmphasisGrowth * emphasis;
        gearText.Color = originalGearTextColor.Approach(new Color(1, 0, 0), emphasis);
        speedometerThickNeedle.Fill = NeedleReach.Evaluate(engine.torque) * engine.gearRatio;
    }
}
