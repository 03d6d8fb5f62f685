namespace Skarrow.Playtest.Soak;

/// <summary>A long, seeded trial. It is bounded in time and talks to loopback only.</summary>
public interface ISoak
{
    /// <returns>How much was lost, in one figure or several: anything but 0 fails the run.</returns>
    IEnumerable<Figure> Run(int seed);
}
