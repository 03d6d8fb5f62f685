/*
 * Writes the slider's value and unit into its own label on each change, and on enabling, before
 * any change has come.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Frontend.Widgets;

/// <summary>Keeps its label at a slider's value.</summary>
public sealed class SliderReadout(Slider slider, string unit) : Component
{
    protected override void OnCreate() => slider.Changed += Show;

    protected override void OnEnable() => Show(slider.Value);

    void Show(float value) => ((Label)Node).Text = Figures.Format(value) + unit;
}
