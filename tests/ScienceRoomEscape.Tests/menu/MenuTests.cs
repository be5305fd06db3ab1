using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Content.Strings;
using ScienceRoomEscape.Menu;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Tests.Items;
using ScienceRoomEscape.Tests.Platform;
using ScienceRoomEscape.Tests.Room;

namespace ScienceRoomEscape.Tests.Menu;

/// <summary>The stage's menu and bug report, played through the menu button on the fake clock, with the web
/// stack, the browser and the screen capture replaced by recorders.</summary>
public sealed class MenuTests : IDisposable
{
    private const string Endpoint = "https://reports.test/form/formResponse";
    private const string Channel = "https://channel.test/science-room";

    private readonly IHttp oldHttp = Services.Http;
    private readonly IExternalPages oldPages = Services.Pages;
    private readonly IScreenCapture oldCapture = Services.Capture;
    private readonly ILog oldLog = Services.Log;
    private readonly FakeHttp http = new();
    private readonly RecordingPages pages = new();
    private readonly RecordingCapture capture = new();
    private readonly RecordingLog log = new();

    public MenuTests()
    {
        Services.Http = http;
        Services.Pages = pages;
        Services.Capture = capture;
        Services.Log = log;
        SupportSettings.Current = new SupportSettings(Endpoint, Channel);
    }

    public void Dispose()
    {
        Services.Http = oldHttp;
        Services.Pages = oldPages;
        Services.Capture = oldCapture;
        Services.Log = oldLog;
        SupportSettings.Current = SupportSettings.Shipped;
        ControlTapObject.ReleaseAll();
    }

    private static StageHost Stage(string language = "en-US") => new(languageTag: language);

    private static string[] Sounds(StageHost s) => s.Game.Audio.Log.Where(l => l.StartsWith("shot ", StringComparison.Ordinal)).ToArray();

    /// <summary>Opens the menu, then the report panel, and types the text into its field.</summary>
    private static void OpenReport(StageHost s, string text)
    {
        s.Game.Tap("MenuButton");
        s.Game.Tap("ReportButton");
        s.Game.Tap("ReportText");
        s.Runtime.Input.Type(text);
    }

    private static string Typed(StageHost s) => s.Scene.Find("ReportText")!.TextInput!.Value;

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void The_menu_button_opens_the_menu_over_the_room_with_each_switch_as_it_is_and_close_gives_the_room_back(bool effects, bool music)
    {
        var s = Stage();
        VolumeControl.isVolumeOn = effects;
        VolumeControl.isBGMVolumeOn = music;
        s.Game.Tap("MenuButton");

        Assert.True(s.Game.Shown("MenuPanel"));
        Assert.True(ControlTapObject.isOpenUI);
        Assert.Equal(effects ? new[] { "shot GameUISound" } : Array.Empty<string>(), Sounds(s)); // effects off: silent
        Assert.Equal((effects, !effects, music, !music),
            (s.Game.Shown("SE_On"), s.Game.Shown("SE_Off"), s.Game.Shown("BGM_On"), s.Game.Shown("BGM_Off")));

        // The dim cover takes the taps meant for the cursors, the item bar and the hint button.
        foreach (var under in new[] { "RightCursor", "LeftCursor", "ScrollView", "HintButton", "MenuButton" })
            Assert.Same(s.Scene.Find("MenuPanel"), s.Runtime.Input.HitTest(Pointer.CentreOf(s.Scene.Find(under)!)));
        Assert.Same(s.Scene.Find("MenuPanel"), s.Runtime.Input.HitTest(new Vec2(0, -800)));
        s.Game.Host.Click(0, -800);                            // the dim below the card
        Assert.Equal("1_1", s.View);
        Assert.True(s.Game.Shown("MenuPanel"));

        s.Game.Tap("CloseMenuButton");
        Assert.False(s.Game.Shown("MenuPanel"));
        Assert.False(ControlTapObject.isOpenUI);
        s.Game.Tap("RightCursor");
        Assert.NotEqual("1_1", s.View);
    }

    [Fact]
    public void The_switches_turn_sound_effects_and_music_off_and_on_and_a_reopened_menu_shows_them_so()
    {
        var s = Stage();
        s.Game.Tap("MenuButton");
        s.Game.Tap("SE_On");
        s.Game.Tap("BGM_On");
        Assert.Equal((false, false), (VolumeControl.isVolumeOn, VolumeControl.isBGMVolumeOn));
        Assert.Equal((false, true, false, true),
            (s.Game.Shown("SE_On"), s.Game.Shown("SE_Off"), s.Game.Shown("BGM_On"), s.Game.Shown("BGM_Off")));
        s.Game.Tap("CloseMenuButton");
        s.Game.Tap("MenuButton");
        Assert.Equal((false, true, false, true),
            (s.Game.Shown("SE_On"), s.Game.Shown("SE_Off"), s.Game.Shown("BGM_On"), s.Game.Shown("BGM_Off")));
        s.Game.Tap("BGM_Off");
        Assert.True(VolumeControl.isBGMVolumeOn);
        Assert.False(VolumeControl.isVolumeOn);
    }

    [Theory]
    [InlineData("detail image")]
    [InlineData("event")]
    [InlineData("hint panel")]
    public void The_menu_button_refuses_while_the_input_lock_is_held_and_answers_once_it_is_released(string holder)
    {
        var s = Stage();
        switch (holder)
        {
            case "detail image": ControlTapObject.isOpenDetailImage = true; break;
            case "event": ControlTapObject.onGoingEvent = true; break;
            case "hint panel": ControlTapObject.isOpenUI = true; break;
        }
        // Nothing lies over the button: the tap reaches it and the button itself says no.
        Assert.Same(s.Scene.Find("MenuButton"), s.Runtime.Input.HitTest(Pointer.CentreOf(s.Scene.Find("MenuButton")!)));
        s.Game.Tap("MenuButton");
        Assert.False(s.Game.Shown("MenuPanel"));
        Assert.Empty(Sounds(s));

        ControlTapObject.ReleaseAll();
        s.Game.Tap("MenuButton");
        Assert.True(s.Game.Shown("MenuPanel"));
    }

    [Fact]
    public void A_running_event_keeps_the_menu_shut_until_it_ends_and_an_open_zoom_keeps_the_button_out_of_reach()
    {
        var s = new ItemStage();
        s.HoldEvent(1);
        s.Game.Host.Step();
        s.Tap("MenuButton");
        Assert.False(s.Shown("MenuPanel"));
        s.Run(1.1);
        s.Tap("MenuButton");
        Assert.True(s.Shown("MenuPanel"));
        s.Tap("CloseMenuButton");

        s.Get("File");
        s.Zoom("File");
        s.Tap("MenuButton");
        Assert.False(s.Shown("MenuPanel"));
        Assert.True(ControlTapObject.isOpenDetailImage);
        Assert.False(ControlTapObject.isOpenUI);
    }

    [Fact]
    public void A_report_is_posted_once_tagged_to_the_form_field_and_a_success_thanks_and_empties_the_field()
    {
        var s = Stage();
        OpenReport(s, "abc");
        Assert.False(s.Game.Shown("MenuPanel"));
        Assert.True(s.Game.Shown("ReportPanel") && s.Game.Shown("Confirmation") && s.Game.Shown("ReportInput") && s.Game.Shown("SendButton"));
        Assert.True(ControlTapObject.isOpenUI);
        s.Game.Audio.Log.Clear();

        // Two presses in one frame, then more while the first is on its way: one request.
        var send = Pointer.CentreOf(s.Scene.Find("SendButton")!);
        s.Runtime.Input.Click(send);
        s.Runtime.Input.Click(send);
        s.Game.Host.Step();
        s.Game.Host.Step(5);
        s.Game.Tap("SendButton");
        var request = Assert.Single(http.Requests);
        Assert.Equal(new[] { "shot GameUISound" }, Sounds(s));
        Assert.Equal(Endpoint, request.Url);
        Assert.Equal(new[] { KeyValuePair.Create("entry.1829117999", "[Tolvane][Android]abc") }, request.Fields);
        Assert.Equal(new[] { KeyValuePair.Create("Content-Type", "application/x-www-form-urlencoded") }, request.Headers);
        Assert.True(s.Game.Shown("ReportInput"));            // nothing changes while the report is on its way

        request.Done(HttpOutcome.Success, "<html>ok</html>");
        s.Game.Host.Step();
        Assert.Equal((true, false, false, false, false, true),
            (s.Game.Shown("ReportThanks"), s.Game.Shown("ReportError"), s.Game.Shown("ReportInput"), s.Game.Shown("Confirmation"),
             s.Game.Shown("SendButton"), s.Game.Shown("CloseReportButton")));
        Assert.Equal("", Typed(s));
        Assert.Contains("[api]success", log.Infos);

        s.Game.Tap("CloseReportButton");
        Assert.False(s.Game.Shown("ReportPanel"));
        Assert.False(s.Game.Shown("MenuPanel"));
        Assert.False(ControlTapObject.isOpenUI);
        s.Game.Tap("RightCursor");
        Assert.NotEqual("1_1", s.View);
    }

    public static TheoryData<string> Failures => new() { "no connection", "error status", "web stack throws", "plain http address", "not a web address" };

    [Theory, MemberData(nameof(Failures))]
    public void A_failed_send_shows_the_error_keeps_the_text_and_closing_returns_to_the_room_from_where_the_report_can_be_sent_again(string failure)
    {
        var s = Stage();
        switch (failure)
        {
            case "web stack throws": http.Throw = true; break;
            case "plain http address": SupportSettings.Current = SupportSettings.Current with { BugReportEndpoint = "http://reports.test/form" }; break;
            case "not a web address": SupportSettings.Current = SupportSettings.Current with { BugReportEndpoint = "file:///etc/passwd" }; break;
        }
        OpenReport(s, "The drawer sticks");
        s.Game.Tap("SendButton");
        switch (failure)
        {
            case "no connection": http.Requests.Single().Done(HttpOutcome.ConnectionError, "Name or service not known"); break;
            case "error status": http.Requests.Single().Done(HttpOutcome.ProtocolError, "500 Internal Server Error"); break;
            case "web stack throws": break;
            default: Assert.Empty(http.Requests); break; // an address that is not usable is never asked
        }
        s.Game.Host.Step(2);

        Assert.Equal((true, false, false, false, true),
            (s.Game.Shown("ReportError"), s.Game.Shown("ReportThanks"), s.Game.Shown("ReportInput"), s.Game.Shown("SendButton"),
             s.Game.Shown("CloseReportButton")));
        Assert.Equal("The drawer sticks", Typed(s));
        Assert.Single(log.Errors);

        s.Game.Tap("CloseReportButton");
        Assert.False(s.Game.Shown("ReportPanel") || s.Game.Shown("ReportError") || s.Game.Shown("MenuPanel"));
        Assert.False(ControlTapObject.isOpenUI);
        s.Game.Tap("RightCursor");
        Assert.NotEqual("1_1", s.View);

        // Back in through the menu: the field, the explanation and the send button are there again, the text too.
        http.Throw = false;
        SupportSettings.Current = new SupportSettings(Endpoint, Channel);
        int asked = http.Requests.Count;
        s.Game.Tap("MenuButton");
        s.Game.Tap("ReportButton");
        Assert.True(s.Game.Shown("ReportInput") && s.Game.Shown("Confirmation") && s.Game.Shown("SendButton"));
        Assert.False(s.Game.Shown("ReportError"));
        s.Game.Tap("SendButton");
        Assert.Equal(asked + 1, http.Requests.Count);
        Assert.Equal("[Tolvane][Android]The drawer sticks", http.Requests[^1].Fields[0].Value);
        http.Requests[^1].Done(HttpOutcome.Success, "");
        s.Game.Host.Step();
        Assert.True(s.Game.Shown("ReportThanks"));
    }

    [Fact]
    public void Send_with_an_empty_field_does_nothing_not_even_a_sound()
    {
        var s = Stage();
        OpenReport(s, "");
        s.Game.Audio.Log.Clear();
        s.Game.Tap("SendButton");
        s.Game.Host.Step(3);
        Assert.Empty(http.Requests);
        Assert.Empty(Sounds(s));
        Assert.True(s.Game.Shown("SendButton") && s.Game.Shown("ReportInput"));
    }

    [Fact]
    public void Leaving_the_report_unsent_through_its_close_button_returns_to_the_room_not_the_menu()
    {
        var s = Stage();
        OpenReport(s, "half a sentence");
        s.Game.Tap("CloseReportButton");
        Assert.False(s.Game.Shown("ReportPanel") || s.Game.Shown("MenuPanel"));
        Assert.False(ControlTapObject.isOpenUI);
        Assert.Empty(http.Requests);
    }

    [Theory]
    [InlineData(Channel, true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("http://channel.test/plain", false)]
    [InlineData("https://user:secret@channel.test/", false)]
    [InlineData("channel.test/no-scheme", false)]
    public void The_channel_button_opens_the_set_page_and_only_an_https_one(string page, bool opened)
    {
        var s = Stage();
        SupportSettings.Current = SupportSettings.Current with { MessagingChannelPage = page };
        s.Game.Tap("MenuButton");
        s.Game.Tap("LineButton");
        Assert.Equal(opened ? new[] { page } : Array.Empty<string>(), pages.Opened.ToArray());
        Assert.Equal(opened ? 0 : 1, log.Errors.Count);
        Assert.True(s.Game.Shown("MenuPanel"));
    }

    [Fact]
    public void The_home_button_goes_through_the_home_placement_to_the_title_stopping_the_sounds_on_press_and_on_arrival()
    {
        var s = Stage();
        s.Game.Tap("MenuButton");
        s.Game.Audio.Log.Clear();
        s.Game.Tap("TitleButton");
        Assert.Equal(StageHost.SceneName, s.Game.SceneName); // the placement answers in a later frame
        s.Game.RunUntilScene("TitleScene", 1);
        Assert.Equal(2, s.Game.Audio.Log.Count(l => l == "shot GameUISound"));
        Assert.True(s.Game.Shown("NewGameButton"));
    }

    [Fact]
    public void Holding_space_takes_one_numbered_screenshot_a_frame_but_not_while_typing_a_report_nor_twice_after_reentering()
    {
        var s = Stage();
        int first = ShotScreen.count;
        s.Runtime.Input.KeyDown(ShotScreen.Key);
        s.Game.Host.Step(3);
        s.Runtime.Input.KeyUp(ShotScreen.Key);
        s.Game.Host.Step(2);
        Assert.Equal(Enumerable.Range(first + 1, 3).Select(n => $"screenshot{n}.png"), capture.Paths);

        OpenReport(s, "a b");
        s.Game.Host.Press(ShotScreen.Key);
        Assert.Equal(3, capture.Paths.Count);
        s.Game.Tap("CloseReportButton");                     // the field is hidden: space is the key again
        s.Game.Host.Press(ShotScreen.Key);
        Assert.Equal(4, capture.Paths.Count);

        s.Runtime.LoadScene(StageHost.SceneName);
        s.Game.Host.Step(3);
        s.Game.Host.Press(ShotScreen.Key);
        Assert.Equal(5, capture.Paths.Count);
        Assert.Equal($"screenshot{first + 5}.png", capture.Paths[^1]);
    }

    [Theory]
    [InlineData("en-US", "ENGLISH", "EN")]
    [InlineData("ja-JP", "JAPANESE", "JP")]
    [InlineData("zh-Hant-TW", "CHINESE_TRADITIONAL", "CT")]
    [InlineData("ko-KR", "KOREAN", "KR")]
    public void The_menu_and_report_texts_show_in_the_players_language_only(string tag, string language, string suffix)
    {
        var s = Stage(tag);
        s.Game.Tap("MenuButton");
        var menuTexts = new[] { ("MenuHeading", "menu.heading"), ("SELabel", "menu.soundEffects"), ("BGMLabel", "menu.music"),
            ("ReportButtonLabel", "menu.report"), ("LineButtonLabel", "menu.channel"), ("TitleButtonLabel", "common.backToTitle") };
        foreach (var (name, id) in menuTexts) AssertShownIn(s, name, id, language, suffix);
        s.Game.Tap("ReportButton");
        foreach (var (name, id) in new[] { ("ReportHeading", "menu.report"), ("ConfirmationText", "report.explain"), ("SendButtonLabel", "report.send") })
            AssertShownIn(s, name, id, language, suffix);
        s.Game.Tap("ReportText");
        s.Runtime.Input.Type("x");
        s.Game.Tap("SendButton");
        http.Requests.Single().Done(HttpOutcome.ConnectionError, "offline");
        s.Game.Host.Step();
        AssertShownIn(s, "ReportErrorText", "report.error", language, suffix);
    }

    private static void AssertShownIn(StageHost s, string name, string id, string language, string suffix)
    {
        foreach (var other in new[] { "EN", "JP", "CT", "KR" })
            Assert.Equal(other == suffix, s.Game.Shown(name + "_" + other));
        var text = s.Scene.Find(name + "_" + suffix)!.Text!;
        Assert.Equal(StringTable.Get(language, id), text.Value);
        Assert.NotEqual(id, text.Value);
    }

    private sealed class FakeHttp : IHttp
    {
        public sealed record Request(string Url, KeyValuePair<string, string>[] Fields, KeyValuePair<string, string>[] Headers,
            Action<HttpOutcome, string> Done);

        public List<Request> Requests { get; } = new();
        public bool Throw { get; set; }

        public void PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields,
            IReadOnlyList<KeyValuePair<string, string>> headers, Action<HttpOutcome, string> done)
        {
            if (Throw) throw new InvalidOperationException("the web stack is broken");
            Requests.Add(new Request(url, fields.ToArray(), headers.ToArray(), done));
        }
    }

    private sealed class RecordingPages : IExternalPages
    {
        public List<string> Opened { get; } = new();
        public void Open(string url) => Opened.Add(url);
    }

    private sealed class RecordingCapture : IScreenCapture
    {
        public List<string> Paths { get; } = new();
        public void CaptureToPng(string path) => Paths.Add(path);
    }
}
