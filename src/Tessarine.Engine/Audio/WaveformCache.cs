namespace Tessarine.Engine.Audio;

/// <summary>Renders clips in the background and keeps the most recently played within a budget. Not thread-safe.</summary>
internal sealed class WaveformCache(long budget)
{
    private readonly Dictionary<AudioClip, LinkedListNode<Entry>> entries = [];
    private readonly LinkedList<Entry> byAge = [];

    public long Bytes { get; private set; }

    /// <param name="isPlaying">Dropping a clip that is playing would free nothing, so such a clip stays.</param>
    public Task<Waveform> Get(AudioClip clip, Predicate<AudioClip> isPlaying)
    {
        if (entries.TryGetValue(clip, out var node))
        {
            byAge.Remove(node);
        }
        else
        {
            var bytes = Waveform.BytesFor(clip.Length);
            MakeRoom(bytes, isPlaying);
            entries[clip] = node = new LinkedListNode<Entry>(new Entry(clip, Task.Run(clip.Render), bytes));
            Bytes += bytes;
        }
        byAge.AddLast(node);
        return node.Value.Rendering;
    }

    private void MakeRoom(long bytes, Predicate<AudioClip> isPlaying)
    {
        for (var node = byAge.First; node != null && Bytes + bytes > budget;)
        {
            var (oldest, entry) = (node, node.Value);
            node = node.Next;
            if (isPlaying(entry.Clip))
                continue;
            byAge.Remove(oldest);
            entries.Remove(entry.Clip);
            Bytes -= entry.Bytes;
        }
    }

    private readonly record struct Entry(AudioClip Clip, Task<Waveform> Rendering, long Bytes);
}
