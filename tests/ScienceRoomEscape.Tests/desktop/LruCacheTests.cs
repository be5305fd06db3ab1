/*
 * Checks the eviction order and byte counts of an LruCache whose callback appends each dropped
 * value to a list. xUnit builds a new instance of the class for each test, so that list starts
 * empty. NextFrame matters throughout, because entries added or looked up in the current frame
 * stay even when the bound is passed.
 */
using ScienceRoomEscape.Desktop.Host;

namespace ScienceRoomEscape.Tests.Desktop;

public class LruCacheTests
{
    private readonly List<string> evicted = new();
    private LruCache<string, string> Cache(long bound) => new(bound, evicted.Add);

    [Fact]
    public void The_least_recently_used_goes_first_when_the_bound_is_passed()
    {
        var c = Cache(300);
        c.Add("a", "A", 100); c.Add("b", "B", 100); c.Add("c", "C", 100);
        c.NextFrame();
        Assert.True(c.TryGet("a", out _)); // a is now the most recent
        c.NextFrame();
        // 400 bytes against a bound of 300 means one entry must go: "a" was touched a frame later,
        // and "b" was added before "c".
        c.Add("d", "D", 100);
        Assert.Equal(["B"], evicted);
        Assert.Equal(300, c.Bytes);
        Assert.False(c.Contains("b"));
        Assert.True(c.Contains("a"));
    }

    [Fact]
    public void What_the_current_frame_uses_is_kept_even_over_the_bound_and_goes_later()
    {
        var c = Cache(150);
        c.Add("a", "A", 100);
        c.Add("b", "B", 100);
        Assert.Empty(evicted);
        Assert.Equal(200, c.Bytes);
        c.NextFrame();
        Assert.True(c.TryGet("b", out _));
        // Only "b" was touched in this frame, so "a" may go: 200 - 100 = 100.
        c.Trim();
        Assert.Equal(["A"], evicted);
        Assert.Equal(100, c.Bytes);
    }

    [Fact]
    public void Replacing_a_key_releases_the_old_value_and_its_bytes()
    {
        var c = Cache(1000);
        c.Add("a", "A1", 100);
        c.Add("a", "A2", 40);
        Assert.Equal(["A1"], evicted);
        Assert.Equal((1, 40L), (c.Count, c.Bytes));
        Assert.True(c.TryGet("a", out var v));
        Assert.Equal("A2", v);
    }

    [Fact]
    public void Clear_releases_everything()
    {
        var c = Cache(1000);
        c.Add("a", "A", 1); c.Add("b", "B", 1);
        c.Clear();
        Assert.Equal(["A", "B"], evicted.Order());
        Assert.Equal((0, 0L), (c.Count, c.Bytes));
    }
}
