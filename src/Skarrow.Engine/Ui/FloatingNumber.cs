namespace Skarrow.Engine.Ui;

/// <summary>A figure that pops up at a place in the world, rises and fades.</summary>
public sealed class FloatingNumber : Component
{
    const float Seconds = 1.3f;
    const float RiseMetres = 1.6f;
    const float MetresPerUnit = 0.012f;

    public static void Show(string text, Vector3 position, Color color)
    {
        var label = new Label(text, 64, Typeface.Display) { Color = color, TextAlign = Align.Center, Outline = 4 };
        var canvas = new WorldCanvas(400, 100, MetresPerUnit) { Name = nameof(FloatingNumber), FacesCamera = true };
        App.Current.Scenes.Add(canvas.Holding(label).At(position).With(new FloatingNumber()));
    }

    protected internal override void OnStart()
    {
        var (canvas, start) = ((WorldCanvas)Node, Node.Position);
        Tween(Seconds, Easing.Linear, progress =>
        {
            canvas.Position = start + Vector3.UnitY * RiseMetres * Easing.OutQuad(progress);
            canvas.LocalScale = new Vector3(Easing.OutBack(Scalar.Fraction(0, 0.2f, progress)));
            canvas.Opacity = Scalar.Fraction(1, 0.6f, progress);
        });
        After(Seconds, canvas.Destroy);
    }
}
