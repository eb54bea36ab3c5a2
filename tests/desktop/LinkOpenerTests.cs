/*
 * Checks that LinkOpener builds a command for a web link, and that the other links give null and a
 * single log entry when opened through Device.
 */
namespace Whiskerline.Desktop.Tests;

public sealed class LinkOpenerTests
{
    [Theory]
    [InlineData("")]
    [InlineData("market://details?id=game")]
    [InlineData("file:///bin/sh")]
    [InlineData("--help")]
    public void Any_link_but_a_web_link_is_only_logged(string link)
    {
        using var run = new TestRun(new() { OpenLink = LinkOpener.Open });
        Assert.Null(LinkOpener.CommandFor(link));
        Device.OpenLink(link);
        Assert.Contains("was not opened", Assert.Single(run.Logged).Text);
    }

    [Fact]
    public void A_web_link_is_one_escaped_argument_and_meets_no_shell()
    {
        var command = LinkOpener.CommandFor("https://example.org/a \"b\"; c")!;
        Assert.False(command.UseShellExecute);
        // The space becomes %20 and the quote %22, while the semicolon stays, all within the last
        // argument.
        Assert.Equal("https://example.org/a%20%22b%22;%20c", command.ArgumentList[^1]);
    }
}
