using System.Text.RegularExpressions;
using ScienceRoomEscape.Desktop.Host;

namespace ScienceRoomEscape.Tests.Desktop;

public class TypedTextTests
{
    // Written escaped (\uXXXX) so that lone surrogate halves survive as test data.
    [Theory]
    [InlineData(@"abc", @"a|b|c")]
    [InlineData(@"a\bb\r\t\u001b", @"a|b")]              // backspace, return, tab and escape type nothing
    [InlineData(@"\u7406\u79D1", @"\u7406|\u79D1")]
    [InlineData(@"x\uD83E\uDDEAy", @"x|\uD83E\uDDEA|y")] // a test tube emoji arrives as two halves
    [InlineData(@"\uDDEAz", @"z")]                       // a stray low half is dropped
    [InlineData(@"\uD83Ez", @"z")]                       // so is a high half without its partner
    public void Printable_characters_are_typed(string input, string typed)
    {
        var t = new TypedText();
        var output = Regex.Unescape(input).Select(t.Accept).Where(s => s != null);
        Assert.Equal(Regex.Unescape(typed), string.Join("|", output));
    }
}
