namespace Skarrow.Game.World.City;

/// <summary>
/// A square of road, <see cref="Street.HalfWidth"/> from its middle to each side, where streets meet.
/// </summary>
public sealed class Junction(Vector3 position)
{
    readonly List<Street> exits = [];

    public Vector3 Position => position;

    /// <summary>The streets that lead away: two at a corner of the city, otherwise three or four.</summary>
    public IReadOnlyList<Street> Exits => exits;

    internal void Join(Junction other)
    {
        exits.Add(new Street(this, other));
        other.exits.Add(new Street(other, this));
    }
}
