namespace Skarrow.Game.Riding;

public sealed class AirTimeSettings
{
    /// <summary>Allows flips, and eases the bike upright where it would otherwise be held so.</summary>
    public bool freestyle;

    public float airTimeRotationSensitivity = 1;

    /// <summary>Metres above the ground at which stunts begin.</summary>
    public float heightThreshold = 4;

    public float groundSnapSensitivity = 3;
}
