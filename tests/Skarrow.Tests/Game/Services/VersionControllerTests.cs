/*
 * Checks that versions are compared as numbers from the left, so 1.2.10 is newer than 1.2.9, and
 * that a missing part counts as zero, so 1.2 equals 1.2.0.
 */
using Skarrow.Game.Services;

namespace Skarrow.Tests.Game.Services;

public sealed class VersionControllerTests
{
    [Theory]
    [InlineData("1.2.10", "1.3.0", true)]
    [InlineData("1.2.10", "1.2.9", false)]
    [InlineData("2.0.0", "1.10.10", false)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.2", "1.2.1", true)]
    public void Versions_are_compared_part_by_part(string ours, string newest, bool isOlder) =>
        Assert.Equal(isOlder, VersionController.IsOlder(ours, newest));
}
