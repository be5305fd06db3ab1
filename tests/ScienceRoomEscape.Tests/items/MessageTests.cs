/*
 * Checks the messages brought up by targets in the room and by the zoom's MessageButton. A tap
 * shows the Message frame, the wanted M_ object inside it and the MessageClosePanel, and raises
 * ControlTapObject.onGoingEvent; a tap on the panel takes these back. Each M_ object holds one
 * text child per language, with a single one active, and MessageText() reads that one. Texts are
 * compared with the StringTable and not with literals, so rewording one is harmless here unless it
 * no longer fits the frame.
 */
using ScienceRoomEscape.Content.Strings;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Scenes.Stage;
using SkiaSharp;

namespace ScienceRoomEscape.Tests.Items;

public class MessageTests
{
    [Theory]
    [InlineData("Stage1_1_5_1_Message_BlackboardHint1", "1_5", "M_BlackboardHint1")]
    [InlineData("Stage1_2_9_1_Message_Balance", "2_9", "M_Balance")]
    [InlineData("Stage1_2_9_2_Message_StoneLight", "2_9", "M_StoneLight")]
    [InlineData("Stage1_8_10_1_Message_Chip", "8_10", "M_Chip")]
    [InlineData("Stage1_4_2_1_Message_CafePoster", "4_2", "M_CafePoster")]
    public void A_message_target_brings_up_its_message_and_the_close_panel_takes_it_down(string target, string view, string message)
    {
        var s = new ItemStage();
        // The way to 8_10 is not open on a new stage, and GoTo() would throw without this.
        if (view.StartsWith('8')) s.Stage.OpenEveryWay();
        s.GoTo(view);
        s.Tap(target);
        Assert.Equal(new[] { message }, s.MessagesUp());
        Assert.True(s.Shown("MessageClosePanel"));
        Assert.True(ControlTapObject.onGoingEvent);
        Assert.False(string.IsNullOrWhiteSpace(s.MessageText(message)));
        Assert.DoesNotContain("msg.", s.MessageText(message));   // a text of the table, not its id

        s.Tap("MessageClosePanel");
        Assert.Empty(s.MessagesUp());
        Assert.False(s.Shown("Message"));
        Assert.False(s.Shown("MessageClosePanel"));
        Assert.False(ControlTapObject.onGoingEvent);
        // Hiding the frame alone would also clear the screen. The message itself must be switched
        // off too, or it would show up again beside the next one.
        Assert.False(s.ShownSelf(message));
    }

    [Fact]
    public void Every_message_target_of_the_room_shows_its_own_text_in_its_view()
    {
        var s = new ItemStage();
        s.Stage.OpenEveryWay();
        var targets = RoomDesign.Objects.Where(o => o.Kind == PlacedKind.Message).ToArray();
        // The room's targets are checked against the list of names by count, so a message added to
        // one without the other fails here before any walking.
        Assert.Equal(RoomDesign.MessageNames.Length, targets.Length);
        foreach (var t in targets)
        {
            s.Scene.Find(t.Name)!.SetActive(true);               // one waiting for progress, too
            s.GoTo(t.View);
            s.Tap(t.Name);
            // A target's Answer is the message name without its prefix: Balance brings up
            // M_Balance, whose text has the key msg.Balance.
            Assert.Equal(new[] { "M_" + t.Answer }, s.MessagesUp());
            // English is expected because ItemStage starts with en-US when no language is given.
            Assert.Equal(StringTable.Get("ENGLISH", "msg." + t.Answer), s.MessageText("M_" + t.Answer));
            s.Tap("MessageClosePanel");
        }
    }

    [Theory]
    [InlineData("en-US", "ENGLISH", "EN")]
    [InlineData("ja-JP", "JAPANESE", "JP")]
    [InlineData("zh-TW", "CHINESE_TRADITIONAL", "CT")]
    [InlineData("ko-KR", "KOREAN", "KR")]
    public void A_message_shows_its_text_in_the_system_language_alone(string tag, string language, string suffix)
    {
        var s = new ItemStage(languageTag: tag);
        var messages = s.Items.Message.Children.ToArray();
        Assert.Equal(RoomDesign.MessageNames.Length + RoomDesign.UseMessageNames.Length + 2, messages.Length);
        foreach (var m in messages)
        {
            // Compared as a sequence, so a language child that is missing, extra or out of order
            // fails as well.
            Assert.Equal(new[] { "_EN", "_JP", "_CT", "_KR" }.Select(x => m.Name + x), m.Children.Select(c => c.Name));
            var shown = m.Children.Where(c => c.ActiveSelf).ToArray();
            Assert.Single(shown);
            Assert.Equal(m.Name + "_" + suffix, shown[0].Name);
            // The language is kept on the text itself, and the font is chosen by it.
            Assert.Equal(language, shown[0].Text!.Language);
        }

        // The stage's language groups, as handed to whoever shows them, are exactly these children.
        Assert.Equal(messages.Select(m => m.Name + "_" + suffix), s.Items.Texts.Group(language).Select(o => o.Name));
        // The groups of the other languages must be fully off; two active children would draw
        // their texts over each other.
        foreach (var other in StringTable.Languages.Where(l => l != language))
            Assert.All(s.Items.Texts.Group(other), o => Assert.False(o.ActiveSelf, o.Name));

        s.GoTo("2_9");
        s.Tap("Stage1_2_9_1_Message_Balance");
        Assert.Equal(new[] { "M_Balance" }, s.MessagesUp());
        Assert.True(s.Shown("M_Balance_" + suffix));
        Assert.Equal(StringTable.Get(language, "msg.Balance"), s.MessageText("M_Balance"));
        Assert.NotEqual("msg.Balance", s.MessageText("M_Balance"));
        // Catches a translation that falls back to the English text. The English run is left out,
        // as it would be compared with itself.
        if (language != "ENGLISH")
            Assert.NotEqual(StringTable.Get("ENGLISH", "msg.Balance"), s.MessageText("M_Balance"));
        s.Tap("MessageClosePanel");

        // The item zoom's message too, in the same language.
        s.Get("Chip");
        s.Zoom("Chip");
        s.Tap("MessageButton");
        Assert.Equal(new[] { "M_ItemChip" }, s.MessagesUp());
        Assert.True(s.Shown("M_ItemChip_" + suffix));
        Assert.Equal(StringTable.Get(language, "msg.item.Chip"), s.MessageText("M_ItemChip"));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    [InlineData("zh-TW")]
    [InlineData("ko-KR")]
    public void Every_message_fits_the_frame_at_its_own_size(string tag)
    {
        var s = new ItemStage(languageTag: tag);
        // With one language active per run, this takes one text from each message; the four rows
        // together cover all the languages.
        foreach (var o in s.Items.Message.Children.SelectMany(m => m.Children).Where(c => c.ActiveSelf))
        {
            var t = o.Text!;
            Assert.True(t.FontSize >= 36, $"{o.Name} at {t.FontSize} px");
            // The font starts at the size the text asks for, and Layout lowers font.Size on this
            // same object when the lines do not fit the box. An unchanged size afterwards
            // therefore means that the text fits as designed.
            using var font = new SKFont(Fonts.Face(t.Language, t.Bold), t.FontSize) { Subpixel = true };
            var layout = TextPainter.Layout(t.Value, font, o.Size.X, o.Size.Y);   // sets the font smaller where it must
            Assert.True(font.Size == t.FontSize, $"{o.Name}: {layout.Lines.Count} lines are set at {font.Size:0.#} px to fit (\"{t.Value}\")");
        }
    }

    /// <summary>
    /// The rows cover the cursors, the common buttons, the item bar, the message frame itself and
    /// the target that was tapped: wherever the player taps, the message closes and nothing else
    /// happens.
    /// </summary>
    [Theory]
    [InlineData("LeftCursor")]
    [InlineData("UnderCursor")]
    [InlineData("MenuButton")]
    [InlineData("HintButton")]
    [InlineData("ScrollView")]
    [InlineData("ItemBarLeft")]
    [InlineData("Message")]
    [InlineData("Stage1_1_5_1_Message_BlackboardHint1")]
    public void While_a_message_is_up_a_tap_anywhere_reaches_only_the_close_panel(string under)
    {
        var s = new ItemStage();
        // Seven items are one more than fit, so the bar is in its scrolling state while its arrow
        // is probed.
        s.Get("CloudyMirror", "Mirror", "EmptyBattery", "ChargedBattery", "IronOxideBall", "File", "IronBall");
        s.GoTo("1_5");
        s.Tap("Stage1_1_5_1_Message_BlackboardHint1");
        var o = s.Scene.Find(under)!;
        o.SetActive(true);                                       // were it shown
        Assert.Same(s.Scene.Find("MessageClosePanel"), s.Game.Runtime.Input.HitTest(Pointer.CentreOf(o)));
    }

    [Fact]
    public void A_cursor_tapped_over_a_message_closes_the_message_and_goes_nowhere()
    {
        var s = new ItemStage();
        s.GoTo("1_5");
        s.Tap("Stage1_1_5_1_Message_BlackboardHint1");
        // Clicks at the cursor's place on the screen, where the close panel now lies on top, so
        // what gets the click is decided by position.
        s.Game.Host.Click(Pointer.CentreOf(s.Scene.Find("UnderCursor")!).X, Pointer.CentreOf(s.Scene.Find("UnderCursor")!).Y);
        Assert.Equal("1_5", s.View);
        Assert.Empty(s.MessagesUp());
    }

    [Fact]
    public void A_message_name_outside_the_table_brings_up_the_frame_alone()
    {
        var s = new ItemStage();
        // An unknown name must not lock up the game: the frame and its close panel still come up,
        // and closing them releases the event lock as usual.
        s.AddTarget("Test_Message", "1_1", StageItemTargets.MessageTarget(s.Items, "1_1", "NoSuchMessage"));
        s.Tap("Test_Message");
        Assert.True(s.Shown("Message"));
        Assert.Empty(s.MessagesUp());
        s.Tap("MessageClosePanel");
        Assert.False(ControlTapObject.onGoingEvent);
    }

    [Fact]
    public void Closing_hides_only_the_message_brought_up_last()
    {
        var s = new ItemStage();
        s.GoTo("2_9");
        s.Tap("Stage1_2_9_1_Message_Balance", "MessageClosePanel");
        // Balance was brought up and closed before, then switched on by hand. It stays up only if
        // closing remembers the last message and does not sweep through all of them.
        s.Scene.Find("M_Balance")!.SetActive(true);              // left up by something else
        s.Tap("Stage1_2_9_2_Message_StoneLight", "MessageClosePanel");
        Assert.False(s.ShownSelf("M_StoneLight"));
        Assert.True(s.ShownSelf("M_Balance"));
    }

    [Fact]
    public void The_zooms_message_button_tells_about_the_chip_and_closing_it_leaves_the_zoom_open()
    {
        var s = new ItemStage();
        s.Get("Chip");
        s.Zoom("Chip");
        s.Tap("MessageButton");
        Assert.Equal(new[] { "M_ItemChip" }, s.MessagesUp());
        s.Tap("MessageClosePanel");
        Assert.Empty(s.MessagesUp());
        Assert.True(s.Shown("ZoomPanel"));
        // Message and zoom hold separate flags: closing the message releases onGoingEvent and must
        // leave isOpenDetailImage raised, as the zoom is still there.
        Assert.True(ControlTapObject.isOpenDetailImage);
        Assert.Equal(new[] { "Detail_Chip" }, s.DetailsOnScreen());
        s.Tap("RightCursor", "LeftCursor");                      // the room stays out of reach under the zoom
        Assert.Equal("1_1", s.View);
    }
}
