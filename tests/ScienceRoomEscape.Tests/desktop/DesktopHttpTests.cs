/*
 * Drives DesktopHttp through a fake message handler, so no request leaves the process. Post sends
 * one form and plays the part of the frame thread, calling Drain until nothing is pending and
 * returning what the callback received. The tests choose the handler's reply, then check the
 * outcome or the request the handler saw.
 */
using System.Net;
using ScienceRoomEscape.Desktop.Services;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Desktop;

public class DesktopHttpTests
{
    private sealed class Handler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> respond) : HttpMessageHandler
    {
        public string? LastBody;
        public string? LastHeader;
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken ct)
        {
            // Recorded before responding, so the request is captured even when the responder
            // throws.
            LastBody = request.Content == null ? null : await request.Content.ReadAsStringAsync(ct);
            LastHeader = request.Headers.TryGetValues("X-Game", out var v) ? string.Join(",", v) : null;
            return await respond(request, ct);
        }
    }

    private static (HttpOutcome, string) Post(DesktopHttp http)
    {
        (HttpOutcome, string)? result = null;
        http.PostForm("https://example.test/score", [new("name", "ユキ & co"), new("time", "93")], [new("X-Game", "sre")],
            (o, body) => result = (o, body));
        // The deadline turns a request that never completes into a failed assertion instead of an
        // endless loop.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (http.Pending > 0 && DateTime.UtcNow < deadline)
        {
            // Checked before each Drain: a result already present here would mean the callback ran
            // outside Drain.
            Assert.Null(result); // nothing runs until the frame thread drains
            Thread.Sleep(5);
            http.Drain();
        }
        Assert.NotNull(result);
        return result.Value;
    }

    public static TheoryData<string, HttpOutcome> Cases => new()
    {
        { "ok", HttpOutcome.Success },
        { "500", HttpOutcome.ProtocolError },
        { "404", HttpOutcome.ProtocolError },
        { "refused", HttpOutcome.ConnectionError },
        { "slow", HttpOutcome.ConnectionError },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Outcomes_are_sorted_into_success_connection_and_protocol_errors(string server, HttpOutcome expected)
    {
        var handler = new Handler(async (_, ct) => server switch
        {
            "ok" => new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("rank=3") },
            "500" => new HttpResponseMessage(HttpStatusCode.InternalServerError) { Content = new StringContent("oops") },
            "404" => new HttpResponseMessage(HttpStatusCode.NotFound),
            "refused" => throw new HttpRequestException("connection refused"),
            _ => await NeverAnswers(ct),
        });
        // The 200 ms timeout cuts off the "slow" case long before its 30 second delay, through the
        // cancelled token, and that must count as a connection error.
        using var http = new DesktopHttp(handler, TimeSpan.FromMilliseconds(200));
        var (outcome, body) = Post(http);
        Assert.Equal(expected, outcome);
        if (server == "ok") Assert.Equal("rank=3", body);
        if (server == "500") Assert.StartsWith("500", body);
    }

    private static async Task<HttpResponseMessage> NeverAnswers(CancellationToken ct)
    {
        await Task.Delay(TimeSpan.FromSeconds(30), ct);
        return new HttpResponseMessage(HttpStatusCode.OK);
    }

    [Fact]
    public void The_form_is_url_encoded_and_headers_are_sent()
    {
        var handler = new Handler((_, _) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)));
        using var http = new DesktopHttp(handler);
        Post(http);
        // Japanese letters become percent-encoded UTF-8, a space becomes a plus, and the ampersand
        // in the value becomes %26 so that it does not split the pair.
        Assert.Equal("name=%E3%83%A6%E3%82%AD+%26+co&time=93", handler.LastBody);
        Assert.Equal("sre", handler.LastHeader);
    }
}
