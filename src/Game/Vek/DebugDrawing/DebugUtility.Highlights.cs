/*
 * Keeps timed requests to highlight scene objects, one for each instance id, and draws them as
 * outlines. ColourHierarchy and ColourHierarchyItem add or extend a request, OnDebugUpdate counts
 * each down on a timer thread and removes it when its time is up, and DrawHighlights outlines what
 * is left in each frame. Because two threads are involved, the requests and the array of their ids
 * are touched only while Gate is held. StartCountdown has to run before requests can expire.
 */
using System.Diagnostics;

namespace Vek;

public sealed partial class DebugUtility
{
    public const double MostSeconds = 60;

    /// <summary>The interval in milliseconds as the countdown reads it, in single precision, so a tick is a hair over a second.</summary>
    private const double TickSeconds = (double)(float)(UpdateIntervalInMilliseconds * 0.001f);

    private static readonly Lock Gate = new();
    /// <summary>
    /// Null until first use and again after a world reset, so each method that reads it creates it
    /// when needed.
    /// </summary>
    private static Dictionary<int, HighlightRequest>? _highlightRequests;
    /// <summary>
    /// A separate copy of the keys, so that the countdown can remove requests while it walks the
    /// ids.
    /// </summary>
    private static int[] _highlightedObjectIds = [];
    private static int _highlightedObjectsCount;
    /// <summary>
    /// Held in a field because a timer that nothing refers to can be garbage collected and stop
    /// ticking.
    /// </summary>
    private static System.Threading.Timer? _myTimer;

    /// <summary>A copy of the requests, taken under the lock, so that the countdown can go on changing its own.</summary>
    public static Dictionary<int, HighlightRequest> HighlightRequests
    {
        get
        {
            lock (Gate)
                return (_highlightRequests ??= []).ToDictionary(pair => pair.Key, pair => pair.Value.Copy());
        }
    }

    [Conditional(DEBUG_ENABLED)]
    public static void ColourHierarchy(Component? component, Color color, double time = HierarchyItemDisplayTime)
    {
        if (component is null)
        {
            Log.Warning(TRVKCategory.Editor, "Component was null", null, nameof(ColourHierarchy));
            return;
        }

        ColourHierarchy(component.SceneObject, color, time);
    }

    [Conditional(DEBUG_ENABLED)]
    public static void ColourHierarchy(SceneObject? gameObject, Color color, double time = HierarchyItemDisplayTime) =>
        Instance.ColourHierarchyItem(gameObject, color, time);

    public void ColourHierarchyItem(SceneObject? gameObject, Color color, double time = HierarchyItemDisplayTime)
    {
        if (time <= 0)
            return;
        if (gameObject is null)
        {
            Log.Error(TRVKCategory.Editor, "The scene object to highlight was null", null, nameof(ColourHierarchyItem));
            return;
        }

        // Longer times are cut to the limit: 90 becomes 60.
        var (key, seconds) = (gameObject.InstanceId, Math.Min(time, MostSeconds));
        lock (Gate)
        {
            var requests = _highlightRequests ??= [];
            if (requests.TryGetValue(key, out var request))
            {
                request.Colour = color;
                // A repeated request takes the new colour but never shortens the time: with 10
                // seconds left, asking for 3 keeps 10. The set of keys is unchanged, so no new
                // snapshot is needed.
                request.Time = Math.Max(request.Time, seconds);
                return;
            }

            requests[key] = new HighlightRequest(key, color, seconds);
            Snapshot();
        }
    }

    /// <summary>One tick of the countdown, on the timer's thread.</summary>
    public static void OnDebugUpdate(object? sender, EventArgs e)
    {
        _ = (sender, e);
        lock (Gate)
        {
            var requests = _highlightRequests ??= [];
            // Goes backwards because Snapshot swaps in a shorter array during the loop. With three
            // ids, a removal at index 1 leaves two, and the next index, 0, is still in range.
            for (var i = _highlightedObjectsCount - 1; i >= 0; i--)
            {
                if (!requests.TryGetValue(_highlightedObjectIds[i], out var request))
                    continue;
                request.Time -= TickSeconds;
                if (request.Time > 0)
                    continue;
                requests.Remove(request.Id);
                Snapshot();
            }
        }
    }

    /// <summary>Outlines each highlighted object that is still in the world, for one frame.</summary>
    internal static void DrawHighlights()
    {
        if (!App.IsDevelopmentBuild)
            return;
        // Works on the property's copy, so the lock is not held during the search through the
        // scene. An id that matches no object, or an object with no area, is skipped, and its
        // request simply runs out.
        foreach (var (id, request) in HighlightRequests)
        {
            if (SceneObject.Everything().FirstOrDefault(candidate => candidate.InstanceId == id) is not { } target || AreaOf(target) is not { } area)
                continue;
            var colour = request.Colour;
            Vector3[] corners = [new(area.Min, 0), new(area.Max.X, area.Y, 0), new(area.Max, 0), new(area.X, area.Max.Y, 0)];
            // A duration of 0 shows each line for one frame. The outline is added again in the
            // next one, so it follows an object that moves.
            for (var i = 0; i < 4; i++)
                DebugLines.Add(corners[i], corners[(i + 1) % 4], colour, 0);
        }
    }

    /// <summary>
    /// The object's own collider comes first, then the first sprite renderer found in its children.
    /// With neither, the result is null and nothing is outlined.
    /// </summary>
    private static Rect? AreaOf(SceneObject target) =>
        target.Get<Collider>()?.Bounds ?? target.GetInChildren<SpriteRenderer>()?.Bounds;

    private static void StartCountdown()
    {
        lock (Gate)
        {
            _highlightRequests ??= [];
            // Created once however often this is called, with the first tick one full interval
            // later.
            _myTimer ??= new System.Threading.Timer(static _ => OnDebugUpdate(null, EventArgs.Empty), null,
                TimeSpan.FromMilliseconds(UpdateIntervalInMilliseconds), TimeSpan.FromMilliseconds(UpdateIntervalInMilliseconds));
        }
    }

    /// <summary>Takes the keys again after one was added or removed; the caller holds the lock.</summary>
    private static void Snapshot()
    {
        _highlightedObjectIds = [.. _highlightRequests!.Keys];
        _highlightedObjectsCount = _highlightedObjectIds.Length;
    }

    /// <summary>
    /// Drops the requests and their ids together, so neither outlives the other. The timer keeps
    /// running and finds nothing to count down.
    /// </summary>
    [WorldReset]
    private static void ResetStatics()
    {
        lock (Gate)
        {
            _highlightRequests = null;
            (_highlightedObjectIds, _highlightedObjectsCount) = ([], 0);
        }
    }
}
