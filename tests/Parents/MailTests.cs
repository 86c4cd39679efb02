/*
 * Checks that a support address survives the way into a mailto link and back out through the
 * device's link opener.
 */
namespace Vroomery.Tests;

public class MailTests
{
    [Theory]
    [InlineData("help@maker.test", "help@maker.test")]
    [InlineData("ask? me & you@mäker.test", "ask%3F%20me%20%26%20you@xn--mker-loa.test")]
    [InlineData("\"at@home\"@maker.test", "%22at%40home%22@maker.test")]
    public void TheSupportAddressIsEscapedSoThatTheMailProgramGetsItWhole(string address, string recipient)
    {
        var message = new MailMessage();
        message.SetEmail(address);
        message.SetSubject("Hi & bye?");
        var link = message.GetMailRequest();
        Assert.Equal($"mailto:{recipient}?subject=Hi%20%26%20bye%3F&body=", link);

        var device = new Playtest.PlaytestDevice(Path.GetTempPath(), "en", "");
        device.OpenLink(link);
        var opened = new Uri(Assert.Single(device.OpenedLinks));
        // UserInfo is still escaped and IdnHost is ASCII, so both are turned back before
        // comparing.
        var (name, domain) = (opened.UserInfo, opened.IdnHost);
        Assert.Equal(address, $"{Uri.UnescapeDataString(name)}@{new System.Globalization.IdnMapping().GetUnicode(domain)}");
    }
}
