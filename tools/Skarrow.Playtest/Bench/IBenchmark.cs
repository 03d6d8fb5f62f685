/*
 * Gives all benchmarks one entry point; an implementation may measure lazily, while its figures
 * are enumerated.
 */
namespace Skarrow.Playtest.Bench;

public interface IBenchmark
{
    IEnumerable<Figure> Measure();
}
