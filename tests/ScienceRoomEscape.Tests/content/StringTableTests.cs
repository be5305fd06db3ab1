using ScienceRoomEscape.Content.Strings;

namespace ScienceRoomEscape.Tests.Content;

public class StringTableTests
{
    [Theory]
    [InlineData("ENGLISH", "title.newGame", "New Game")]
    [InlineData("JAPANESE", "title.yes", "はい")]
    [InlineData("KOREAN", "title.yes", "예")]
    public void Texts_come_from_the_language_files(string language, string id, string expected) =>
        Assert.Equal(expected, StringTable.Get(language, id));

    [Fact]
    public void Every_language_defines_exactly_the_english_ids()
    {
        var english = StringTable.Table("ENGLISH").Keys.Order().ToList();
        Assert.NotEmpty(english);
        foreach (var language in StringTable.Languages)
            Assert.Equal(english, StringTable.Table(language).Keys.Order().ToList());
    }

    [Fact]
    public void A_missing_id_shows_itself() => Assert.Equal("no.such.id", StringTable.Get("ENGLISH", "no.such.id"));
}
