namespace Skarrow.Playtest.Soak;

/// <summary>One line from a <see cref="Victim"/> about how much of something its record holds.</summary>
readonly record struct Testimony(Testimony.Claim Kind, string Possession, long Amount)
{
    public enum Claim
    {
        /// <summary>What this start has loaded.</summary>
        Found,

        /// <summary>Said before a gain: no later start may find more.</summary>
        AtMost,

        /// <summary>Said once the gain is saved or paid for: no later start may find less.</summary>
        AtLeast,
    }

    public static Testimony Parse(string line) => line.Split(' ') is [var kind, var possession, var amount]
        ? new Testimony(Enum.Parse<Claim>(kind), possession, long.Parse(amount))
        : throw new FormatException($"The game said: {line}");

    public override string ToString() => $"{Kind} {Possession} {Amount}";
}
