namespace ScienceRoomEscape.Desktop.Host;

/// <summary>
/// A least-recently-used cache bounded by a byte count. What was used in the current frame is never
/// evicted, so a frame that needs more than the bound still draws (and the cache shrinks back later).
/// Hits allocate nothing.
/// </summary>
public sealed class LruCache<TKey, TValue> where TKey : notnull
{
    private sealed class Entry
    {
        public required TKey Key;
        public required TValue Value;
        public long Bytes;
        public long LastFrame;
    }

    private readonly Dictionary<TKey, LinkedListNode<Entry>> map = new();
    private readonly LinkedList<Entry> order = new(); // most recent first
    private readonly Action<TValue> evicted;
    private long frame;

    public LruCache(long capacityBytes, Action<TValue> evicted)
    {
        CapacityBytes = capacityBytes;
        this.evicted = evicted;
    }

    public long CapacityBytes { get; }
    public long Bytes { get; private set; }
    public int Count => map.Count;
    public long Evictions { get; private set; }
    /// <summary>The most bytes held after any add so far, after its evictions (a frame whose own pictures pass the bound passes it too).</summary>
    public long PeakBytes { get; private set; }

    /// <summary>Starts a new frame: what is used from now on is protected until the next one.</summary>
    public void NextFrame() => frame++;

    public bool Contains(TKey key) => map.ContainsKey(key);

    /// <summary>Looks a value up and marks it used in this frame.</summary>
    public bool TryGet(TKey key, out TValue value)
    {
        if (!map.TryGetValue(key, out var node)) { value = default!; return false; }
        Touch(node);
        value = node.Value.Value;
        return true;
    }

    /// <summary>Adds (or replaces) a value, marked used in this frame, then evicts down to the bound.</summary>
    public void Add(TKey key, TValue value, long bytes)
    {
        if (map.TryGetValue(key, out var old)) Remove(old);
        var node = order.AddFirst(new Entry { Key = key, Value = value, Bytes = bytes, LastFrame = frame });
        map[key] = node;
        Bytes += bytes;
        Trim();
        if (Bytes > PeakBytes) PeakBytes = Bytes;
    }

    /// <summary>Evicts least recently used values not used in this frame until the bound holds.</summary>
    public void Trim()
    {
        while (Bytes > CapacityBytes && order.Last is { } last && last.Value.LastFrame < frame)
        {
            Remove(last);
            Evictions++;
        }
    }

    public void Clear()
    {
        while (order.Last is { } last) Remove(last);
    }

    private void Touch(LinkedListNode<Entry> node)
    {
        node.Value.LastFrame = frame;
        if (order.First == node) return;
        order.Remove(node);
        order.AddFirst(node);
    }

    private void Remove(LinkedListNode<Entry> node)
    {
        order.Remove(node);
        map.Remove(node.Value.Key);
        Bytes -= node.Value.Bytes;
        evicted(node.Value.Value);
    }
}
