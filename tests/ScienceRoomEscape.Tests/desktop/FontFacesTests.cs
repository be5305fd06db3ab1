/*
 * Checks which CJK family Fonts.Face picks for a language, and that bold yields a weight of at
 * least 600 and regular a lower one. English shares the Japanese face.
 */
using ScienceRoomEscape.Platform.Drawing;

namespace ScienceRoomEscape.Tests.Desktop;

public class FontFacesTests
{
    [Theory]
    [InlineData("JAPANESE", false, "JP")]
    [InlineData("KOREAN", false, "KR")]
    [InlineData("CHINESE_TRADITIONAL", true, "TC")]
    [InlineData("ENGLISH", true, "JP")]
    public void Each_language_gets_its_own_regional_face(string language, bool bold, string region)
    {
        var face = Fonts.Face(language, bold);
        Assert.EndsWith("CJK " + region, face.FamilyName);
        Assert.Equal(bold, face.FontStyle.Weight >= 600);
    }
}
