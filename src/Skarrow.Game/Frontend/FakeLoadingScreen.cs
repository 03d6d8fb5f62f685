using Skarrow.Engine.Ui;

namespace Skarrow.Game.Frontend;

/// <summary>Fills a cover's bar over two seconds, anew each time the cover is shown.</summary>
public sealed class FakeLoadingScreen : Component
{
    public const float Full = 2;

    const float Step = 0.1f;

    public required Slider slider;

    Routine? filling;

    protected override void OnEnable()
    {
        slider.Value = 0;
        filling = Every(0, Step, UpdateSlider);
    }

    protected override void OnDisable() => filling?.Stop();

    void UpdateSlider()
    {
        slider.Value += Step;
        if (slider.Value >= Full)
            filling?.Stop();
    }
}
