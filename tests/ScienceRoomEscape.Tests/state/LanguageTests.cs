/*
 * Checks how a system language tag picks the game's language and how that choice reaches the
 * scenes. KeyFor is tested alone as a mapping; then a GameHost started with a tag shows the effect
 * on the title labels. The last test changes scene and expects the controller held in Instance,
 * with its language, to survive.
 */
using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Tests.State;

public class LanguageTests
{
    /// <summary>
    /// Both "-" and "_" separate the parts, and a codeset suffix is ignored. For Chinese a script
    /// outranks the region: zh-Hans-HK gives ENGLISH although zh_HK gives CHINESE_TRADITIONAL.
    /// Unlisted languages, "C" and an empty tag fall back to ENGLISH.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "JAPANESE")]
    [InlineData("ja_JP.UTF-8", "JAPANESE")]
    [InlineData("zh-TW", "CHINESE_TRADITIONAL")]
    [InlineData("zh_HK.UTF-8", "CHINESE_TRADITIONAL")]
    [InlineData("zh-MO", "CHINESE_TRADITIONAL")]
    [InlineData("zh-Hant", "CHINESE_TRADITIONAL")]
    [InlineData("zh-Hant-SG", "CHINESE_TRADITIONAL")]
    [InlineData("zh-CN", "ENGLISH")]
    [InlineData("zh-Hans-HK", "ENGLISH")]
    [InlineData("zh", "ENGLISH")]
    [InlineData("ko-KR", "KOREAN")]
    [InlineData("ko_KR.eucKR", "KOREAN")]
    [InlineData("fr-FR", "ENGLISH")]
    [InlineData("C", "ENGLISH")]
    [InlineData("", "ENGLISH")]
    public void System_language_to_key(string tag, string key) => Assert.Equal(key, LocalizationController.KeyFor(tag));

    [Theory]
    [InlineData("en-GB", "EN")]
    [InlineData("ja-JP", "JP")]
    [InlineData("zh-TW", "CT")]
    [InlineData("ko-KR", "KR")]
    [InlineData("zh-CN", "EN")]
    public void The_title_shows_only_the_group_of_the_language(string tag, string suffix)
    {
        var g = new GameHost(tag);
        // Hidden labels are checked too, so two groups shown together would fail.
        foreach (var s in new[] { "EN", "JP", "CT", "KR" })
            Assert.Equal(s == suffix, g.Shown("NewGameButtonLabel_" + s));
    }

    [Fact]
    public void A_second_controller_in_a_later_scene_is_removed_and_the_first_stays()
    {
        var g = new GameHost("ja-JP");
        var first = LocalizationController.Instance;
        g.TapTo("LicenseButton", "LicenseScene");
        Assert.Same(first, LocalizationController.Instance);
        Assert.Equal("JAPANESE", LocalizationController.Instance!.GetLanguage());
        Assert.Equal(1, CountControllers(g));
    }

    /// <summary>
    /// Walks both the scene's tree and the persistent one, because a leftover second controller
    /// could sit in either while Instance still looks right.
    /// </summary>
    private static int CountControllers(GameHost g)
    {
        int n = 0;
        void Walk(ScienceRoomEscape.Platform.GameObject o) { if (o.GetBehaviour<LocalizationController>() != null) n++; foreach (var c in o.Children) Walk(c); }
        Walk(g.Runtime.Scene.Room); Walk(g.Runtime.Persistent.Room);
        return n;
    }
}
