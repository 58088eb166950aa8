/*
 * Feeds links to Links.Open and checks that web and mail addresses reach the host as given, while
 * the rest, null included, open nothing and leave an error.
 */
namespace Tolvane.Tests.Engine.Services;

public sealed class LinksTests : TestRun
{
    [Theory]
    [InlineData("http://example.org")]
    [InlineData("https://example.org/privacy?a=1&b=2")]
    [InlineData("mailto:hello@example.org")]
    public void Web_and_mail_links_are_opened_unchanged(string link)
    {
        Links.Open(link);

        Assert.Equal([link], Host.OpenedLinks);
    }

    /// <summary>
    /// The last case contains a web address but does not begin with it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("/bin/sh")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help https://example.org")]
    public void Anything_else_is_refused_with_an_error(string? link)
    {
        Links.Open(link);

        Assert.Empty(Host.OpenedLinks);
        Assert.StartsWith("Refused", TakeError().Message);
    }
}
