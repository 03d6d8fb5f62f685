namespace Skarrow.Protocol.Web;

public static class PlayerNames
{
    public const int Longest = 32;

    public static bool IsValid(string name) => name.Length > 0 && name == Clean(name);

    /// <summary>The name without control characters and outer blanks, cut to the longest length.</summary>
    public static string Clean(string name) =>
        string.Concat(name.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter)).Take(Longest)).Trim();
}
