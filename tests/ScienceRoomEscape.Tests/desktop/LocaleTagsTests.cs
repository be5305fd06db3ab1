/*
 * Pins how LocaleTags turns the four locale variables into a language tag. The encoding and any
 * modifier are dropped and the case is normalised, so zh_hant_tw becomes zh-Hant-TW, while C,
 * POSIX and unreadable values give an empty string. An empty variable counts as unset. LANGUAGE is
 * a colon-separated list that outranks the locale, unless that locale is C or POSIX; with no
 * locale set at all it still applies, as the "ko" row shows.
 */
using ScienceRoomEscape.Desktop.Services;

namespace ScienceRoomEscape.Tests.Desktop;

public class LocaleTagsTests
{
    [Theory]
    [InlineData(null, null, null, "ja_JP.UTF-8", "ja-JP")]
    [InlineData(null, null, null, "zh_TW.UTF-8", "zh-TW")]
    [InlineData(null, null, null, "zh_CN.UTF-8", "zh-CN")]
    [InlineData(null, null, null, "ko_KR.UTF-8", "ko-KR")]
    [InlineData(null, null, null, "zh_HK.Big5-HKSCS", "zh-HK")]
    [InlineData(null, null, null, "en_US", "en-US")]
    [InlineData(null, null, null, "de_DE@euro", "de-DE")]
    [InlineData(null, null, null, "es_419.UTF-8", "es-419")]
    [InlineData(null, null, null, "zh-Hant", "zh-Hant")]
    [InlineData(null, null, null, "zh_hant_tw", "zh-Hant-TW")]
    [InlineData(null, null, null, "C", "")]
    [InlineData(null, null, null, "C.UTF-8", "")]
    [InlineData(null, null, null, "POSIX", "")]
    [InlineData(null, null, null, null, "")]
    [InlineData(null, null, null, "garbage!!", "")]
    // The first non-empty of LC_ALL, LC_MESSAGES, LANG wins.
    [InlineData(null, "ko_KR.UTF-8", "ja_JP.UTF-8", "en_US.UTF-8", "ko-KR")]
    [InlineData(null, "", "ja_JP.UTF-8", "en_US.UTF-8", "ja-JP")]
    [InlineData(null, null, "", "zh_TW.UTF-8", "zh-TW")]
    // LANGUAGE's first usable entry comes first, except under the C locale.
    [InlineData("zh_TW:ja_JP", null, null, "en_US.UTF-8", "zh-TW")]
    [InlineData(":ja", null, null, "en_US.UTF-8", "ja")]
    [InlineData("ja_JP", "C", null, "en_US.UTF-8", "")]
    [InlineData("ja_JP", null, null, "POSIX", "")]
    [InlineData("ko", null, null, null, "ko")]
    [InlineData("", null, null, "ja_JP.UTF-8", "ja-JP")]
    public void Environment_gives_the_message_language(string? language, string? lcAll, string? lcMessages, string? lang, string expected) =>
        Assert.Equal(expected, LocaleTags.FromEnvironment(language, lcAll, lcMessages, lang));
}
