/*
 * Tests the parts of the desktop platform that need no window. They cover which links may be
 * opened, how a system culture maps to a game language, how focus and size changes are reported,
 * and how a quit request reaches the host through the callback given to the constructor.
 */
using System.Globalization;
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Platform;

namespace Lawnguard.Engine.Tests.Desktop;

public sealed class DesktopPlatformTests
{
    /// <summary>
    /// A link needs an http or https scheme, in either letter case, and a host. Spaces, line breaks
    /// and a leading dash are refused as well, so the text cannot be read as an extra argument or
    /// option by a program it is handed to.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/app?id=1", true)]
    [InlineData("http://example.org", true)]
    [InlineData("HTTPS://EXAMPLE.ORG/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("example.org", false)]
    [InlineData("https://", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("https://example.org/\n--flag", false)]
    [InlineData("-https://example.org", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_are_opened(string? url, bool accepted) =>
        Assert.Equal(accepted, DesktopPlatform.IsWebAddress(url));

    [Fact]
    public void A_refused_address_is_logged_and_nothing_starts()
    {
        // Capture keeps the lines in memory so that the test can search them.
        var log = new Logger { Capture = true };
        var platform = new DesktopPlatform(log, () => { }, DeviceLanguage.English);
        platform.OpenUrl("file:///etc/passwd");
        Assert.True(log.Contains("Refused to open a link"));
    }

    /// <summary>
    /// For Chinese the script or the region decides: CN and SG give simplified, TW and HK
    /// traditional. For English the region makes no difference, and a language outside the two
    /// becomes Other.
    /// </summary>
    [Theory]
    [InlineData("en-US", DeviceLanguage.English)]
    [InlineData("en-GB", DeviceLanguage.English)]
    [InlineData("zh-CN", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh-Hans", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh-SG", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh-TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh-HK", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh-Hant", DeviceLanguage.ChineseTraditional)]
    [InlineData("fr-FR", DeviceLanguage.Other)]
    public void The_system_culture_picks_the_language(string culture, DeviceLanguage expected) =>
        Assert.Equal(expected, DesktopPlatform.LanguageOf(CultureInfo.GetCultureInfo(culture)));

    [Fact]
    public void Focus_changes_are_told_once_each_and_the_size_never_drops_to_zero()
    {
        var platform = new DesktopPlatform(new Logger(), () => { }, DeviceLanguage.ChineseSimplified);
        var seen = new List<bool>();
        platform.FocusChanged += seen.Add;
        // The first call already raises the event, so a new platform counts as focused. The
        // repeated false is swallowed, leaving two events for three calls.
        platform.SetFocus(false);
        platform.SetFocus(false);
        platform.SetFocus(true);
        Assert.Equal([false, true], seen);
        platform.SetScreenSize(0, -3);
        // Both sizes are raised to at least 1, which keeps later divisions by width or height away
        // from zero.
        Assert.Equal((1, 1), (platform.ScreenWidth, platform.ScreenHeight));
        Assert.Equal(DeviceLanguage.ChineseSimplified, platform.Language);
        Assert.Equal(PlatformKind.Desktop, platform.Kind);
    }

    [Fact]
    public void Quit_goes_to_the_host()
    {
        var quits = 0;
        // The language argument is left out here, so it is optional; the callback alone matters.
        new DesktopPlatform(new Logger(), () => quits++).Quit();
        Assert.Equal(1, quits);
    }
}
