/*
 * Sends form POSTs in the background and brings their results back to the frame thread. PostForm
 * counts the request and starts a pool task; Send turns the reply or a failure into an outcome and
 * text, which goes into a concurrent queue. Drain empties that queue and runs the callbacks, so
 * none runs until Drain is called.
 */
using System.Collections.Concurrent;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Desktop.Services;

/// <summary>
/// Form POSTs on one shared client with a timeout. Requests run on the thread pool; each outcome is
/// queued and its callback runs on the frame thread when <see cref="Drain"/> is called (every Update).
/// </summary>
public sealed class DesktopHttp : IHttp, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    private readonly HttpClient client;
    private readonly ConcurrentQueue<(Action<HttpOutcome, string> Done, HttpOutcome Outcome, string Body)> results = new();
    /// <summary>
    /// Changed through Interlocked, and lowered in Drain rather than when the reply arrives, so
    /// finished requests still waiting in the queue count as pending.
    /// </summary>
    private int inFlight;

    public DesktopHttp(HttpMessageHandler? handler = null, TimeSpan? timeout = null)
    {
        client = handler == null ? new HttpClient() : new HttpClient(handler);
        client.Timeout = timeout ?? DefaultTimeout;
    }

    /// <summary>Requests sent whose callback has not run yet.</summary>
    public int Pending => Volatile.Read(ref inFlight);

    public void PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields,
        IReadOnlyList<KeyValuePair<string, string>> headers, Action<HttpOutcome, string> done)
    {
        Interlocked.Increment(ref inFlight);
        // Copied before the task starts, so the caller may reuse or change its lists once this
        // returns.
        var fieldsCopy = fields.ToArray();
        var headersCopy = headers.ToArray();
        _ = Task.Run(async () =>
        {
            var (outcome, body) = await Send(url, fieldsCopy, headersCopy).ConfigureAwait(false);
            results.Enqueue((done, outcome, body));
        });
    }

    private async Task<(HttpOutcome, string)> Send(string url, KeyValuePair<string, string>[] fields, KeyValuePair<string, string>[] headers)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(fields) };
            // Request headers refuse names that belong to the content, such as Content-Language;
            // those are added to the content instead.
            foreach (var h in headers)
                if (!request.Headers.TryAddWithoutValidation(h.Key, h.Value))
                    request.Content.Headers.TryAddWithoutValidation(h.Key, h.Value);
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            // A status outside 200–299 gives text such as "404 Not Found: " followed by the body.
            return response.IsSuccessStatusCode
                ? (HttpOutcome.Success, body)
                : (HttpOutcome.ProtocolError, $"{(int)response.StatusCode} {response.ReasonPhrase}: {body}");
        }
        catch (HttpRequestException e) { return (HttpOutcome.ConnectionError, e.Message); }
        catch (TaskCanceledException) { return (HttpOutcome.ConnectionError, "timed out"); }
        catch (Exception e) when (e is InvalidOperationException or UriFormatException)
        {
            return (HttpOutcome.ConnectionError, e.Message); // not an absolute http(s) URL
        }
    }

    /// <summary>Runs the callbacks of finished requests. Frame thread only.</summary>
    public void Drain()
    {
        while (results.TryDequeue(out var r))
        {
            // Lowered before the callback, so Pending read inside it no longer includes this
            // request. A throwing callback is logged and the remaining results still run.
            Interlocked.Decrement(ref inFlight);
            try { r.Done(r.Outcome, r.Body); }
            catch (Exception e) { ScienceRoomEscape.Platform.Services.Log.Error($"http: callback failed: {e}"); }
        }
    }

    public void Dispose() => client.Dispose();
}
