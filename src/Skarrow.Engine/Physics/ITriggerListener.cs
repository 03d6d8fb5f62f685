namespace Skarrow.Engine.Physics;

/// <summary>
/// For a component, enabled or not, on a collider's node or on its body's. Both sides hear of an overlap, which
/// begins when one of the two is a trigger and one of the two moves.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every later step of the overlap.</summary>
    void OnTriggerStay(Collider other) { }
}
