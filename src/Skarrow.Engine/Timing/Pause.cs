namespace Skarrow.Engine.Timing;

/// <summary>Holds game time still while it is running. The game goes on when the last one has let go.</summary>
public sealed class Pause : Component
{
    protected internal override void OnEnable() => App.Clock.Pauses++;

    protected internal override void OnDisable() => App.Clock.Pauses--;
}
