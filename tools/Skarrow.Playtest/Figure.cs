/*
 * Pairs a name with a number and prints both culture-invariantly, to two decimals at most: 0.126
 * prints as 0.13.
 */
namespace Skarrow.Playtest;

public readonly record struct Figure(string Name, double Value)
{
    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.##}");
}
