/*
 * Wraps a sentence far longer than 72 characters. Joining the lines with spaces must give it back,
 * so each break replaces exactly one space and no word is cut.
 */
using Skarrow.Desktop.Host;

namespace Skarrow.Tests.Desktop;

public sealed class MessageBoxTests
{
    [Fact]
    public void A_long_sentence_is_broken_between_words_into_lines_that_a_box_shows_whole()
    {
        string sentence = string.Join(' ', Enumerable.Repeat("Skarrow cannot write /a/rather/long/path/skarrow.db.", 9));

        string[] lines = MessageBox.Wrapped(sentence).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 1, 72));
        Assert.Equal(sentence, string.Join(' ', lines));
    }
}
