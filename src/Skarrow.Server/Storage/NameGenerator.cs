/*
 * Makes up a random name from two words and a number, such as SwiftFox417; names can repeat.
 */
namespace Skarrow.Server.Storage;

static class NameGenerator
{
    static readonly string[] Firsts =
        ["Swift", "Wild", "Iron", "Night", "Turbo", "Lucky", "Storm", "Neon", "Dusty", "Bold", "Chrome", "Red"];

    static readonly string[] Seconds =
        ["Fox", "Hawk", "Rider", "Wolf", "Comet", "Lynx", "Piston", "Arrow", "Otter", "Spark", "Raven", "Drifter"];

    /// <summary>
    /// The upper bound is exclusive, so the number always has three digits.
    /// </summary>
    public static string Next() => Pick(Firsts) + Pick(Seconds) + Random.Shared.Next(100, 1000);

    static string Pick(string[] words) => words[Random.Shared.Next(words.Length)];
}
