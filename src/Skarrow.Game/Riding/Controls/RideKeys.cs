namespace Skarrow.Game.Riding.Controls;

/// <summary>The riding keys. Each belongs to a button of the screen, and does nothing while that is hidden.</summary>
public static class RideKeys
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    public static bool IsHeld(string button) => RideButtons.Handler(button) is { IsKeyHeld: true };

    /// <summary>-1, 0 or 1.</summary>
    public static float Axis(string name) => name == Horizontal
        ? Difference(RideButtons.Right, RideButtons.Left)
        : Difference(RideButtons.Gas, RideButtons.Brake);

    static int Difference(string positive, string negative) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);
}
