namespace Skarrow.Game.Riding.Controls;

/// <summary>The names of the riding screen's six control buttons.</summary>
public static class RideButtons
{
    public const string Gas = "Gas";
    public const string Brake = "Brake";
    public const string Left = "Left";
    public const string Right = "Right";
    public const string Wheelie = "Wheelie";
    public const string Drift = "Drift";

    /// <summary>Null while that button is hidden.</summary>
    public static MobileButtonHandler? Handler(string name)
    {
        foreach (var handler in Find.All<MobileButtonHandler>())
        {
            if (handler.Node.Name == name)
                return handler;
        }
        return null;
    }
}
