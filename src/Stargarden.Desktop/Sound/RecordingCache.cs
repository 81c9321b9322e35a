/*
 * Keeps one rendering task per clip, so that repeated requests share a recording. Request and Warm
 * start the work on background threads, while Trim, meant to be called regularly, lets old music
 * go. The collections are not locked, so calls must come from one thread; only the rendering
 * itself runs elsewhere.
 */
using Stargarden.Game;

namespace Stargarden.Desktop;

/// <summary>Renders clips in the background. It keeps every effect (9 MB) and the pieces last asked for (up to 8 MB each).</summary>
internal sealed class RecordingCache : IDisposable
{
    private const int PiecesKept = 4;
    private const int RenderThreads = 2;

    /// <summary>
    /// The pair serves only to cap how many renderings run at once.
    /// </summary>
    private readonly TaskFactory workers = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, RenderThreads).ConcurrentScheduler);
    private readonly Dictionary<AudioClip, Task<Recording>> recordings = [];
    private readonly List<AudioClip> piecesOldestFirst = [];

    public void Warm(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
        {
            Request(clip);
        }
    }

    public Task<Recording> Request(AudioClip clip)
    {
        if (Music.Pieces.Contains(clip))
        {
            // Asking again moves a piece to the end, as the newest.
            piecesOldestFirst.Remove(clip);
            piecesOldestFirst.Add(clip);
        }

        if (!recordings.TryGetValue(clip, out var recording))
        {
            recordings[clip] = recording = workers.StartNew(() => new Recording(clip));
        }

        return recording;
    }

    /// <summary>Forgets a piece if there are too many.</summary>
    public void Trim(Predicate<AudioClip> isInUse)
    {
        // At most one piece goes per call, the oldest not in use. If all are playing, none goes,
        // and the list stays above its limit until a later call.
        if (piecesOldestFirst.Count > PiecesKept && piecesOldestFirst.Find(piece => !isInUse(piece)) is { } stale)
        {
            piecesOldestFirst.Remove(stale);
            Forget(stale);
        }
    }

    /// <summary>
    /// Goes through a copy of the keys, because Forget removes entries.
    /// </summary>
    public void Dispose() => recordings.Keys.ToList().ForEach(Forget);

    private void Forget(AudioClip clip)
    {
        // A recording still being rendered is simply dropped: it holds no device sound until an
        // instance is first asked of it.
        if (recordings.Remove(clip, out var recording) && recording.IsCompletedSuccessfully)
        {
            recording.Result.Dispose();
        }
    }
}
