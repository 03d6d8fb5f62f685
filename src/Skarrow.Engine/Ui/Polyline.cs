namespace Skarrow.Engine.Ui;

/// <summary>A line through points, which are counted from the widget's middle.</summary>
public sealed class Polyline : Widget
{
    public List<Vector2> Points { get; } = [];
    public float Thickness { get; set; } = 4;

    private protected override void Draw(IPainter painter)
    {
        for (int i = 1; i < Points.Count; i++)
            painter.Line(Size / 2 + Points[i - 1], Size / 2 + Points[i], Thickness, Color);
    }
}
