namespace Skarrow.Engine.Physics;

public enum ForceMode
{
    /// <summary>Newtons, acting through one step.</summary>
    Force,

    /// <summary>Like <see cref="Force"/>, whatever the body's mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, given at once.</summary>
    Impulse,
}
