using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Skarrow.Protocol.Sessions;

/// <summary>Makes text that one player wrote safe to show on the screens of others.</summary>
public static partial class DisplayText
{
    public const int LongestRiderName = 32;
    public const int LongestRoomName = 48;

    public static string RiderName(string? text) => Plain(text, LongestRiderName);

    public static string RoomName(string? text) => Plain(text, LongestRoomName);

    /// <summary>Without rich-text tags or invisible characters, and never cut in the middle of a character.</summary>
    static string Plain(string? text, int longest)
    {
        var plain = new StringBuilder();
        foreach (var rune in Tags.Replace(text ?? "", "").Trim().EnumerateRunes().Where(IsVisible))
        {
            if (plain.Length + rune.Utf16SequenceLength > longest)
                break;
            plain.Append(rune);
        }
        return plain.ToString().Trim();
    }

    static bool IsVisible(Rune rune) => Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    [GeneratedRegex("<[^<>]*>|[<>]")]
    static partial Regex Tags { get; }
}
