/*
 * Feeds Shell.OpenLink a file address, a bare path, an option-like string and an https page, and
 * checks through LinkOpened that only the page is opened.
 */
using Skarrow.Game.Platform;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.Platform;

public sealed class ShellTests
{
    [Fact]
    public void Only_web_pages_are_opened()
    {
        using var app = new TestApp();
        List<Uri> opened = [];
        Shell.Current.LinkOpened += opened.Add;

        foreach (string address in new[] { "file:///bin/sh", "/bin/sh", "--help", "https://example.com/a" })
            Shell.OpenLink(address);

        Assert.Equal([new Uri("https://example.com/a")], opened);
    }
}
