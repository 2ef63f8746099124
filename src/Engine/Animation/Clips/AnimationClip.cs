namespace Vantoro.Engine.Animation;

/// <summary>A call that a clip makes when it passes a time.</summary>
public sealed record ClipEvent([property: Bounds(0)] float Time, SceneEvent Call);

/// <summary>Keyed changes to the members of an object and its descendants. See docs/authoring.md for how tracks are written.</summary>
public class AnimationClip : IAfterRead
{
    private ClipTrack[] _tracks = [];

    public string Name { get; internal set; } = "";

    /// <summary>In seconds; by default the time of the last key or event.</summary>
    [Bounds(0)] public float Length { get; set; }

    public bool Loop { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The pace between keys that name none.</summary>
    public Ease Ease { get; set; } = Ease.InOutSine;

    public DataNode? Tracks { get; set; }

    public List<ClipEvent> Events { get; set; } = [];

    void IAfterRead.AfterRead() { }

    /// <summary>
    /// A key written before the one above it is played in its place by time, and one past the clip's length is never reached:
    /// each is named at its line, as the game reads them so.
    /// </summary>
    void IAfterRead.AfterRead(DataNode node)
    {
        foreach (var (track, keys) in Tracks?.Entries ?? [])
        {
            var before = float.NegativeInfinity;
            foreach (var key in keys.Items ?? [])
            {
                if (key.Items is not [{ Text: { } written }, ..] || !float.TryParse(written, System.Globalization.CultureInfo.InvariantCulture, out var time))
                    continue;
                if (time < before)
                    DataReader.Refuse(key, FormattableString.Invariant($"{track}: the key at {time} s comes after one at {before} s; the clip plays its keys in the order of their times, so write them so"));
                else if (Length > 0 && time > Length)
                    DataReader.Refuse(key, FormattableString.Invariant($"{track}: the key at {time} s is past the clip's length of {Length} s, so it is never reached"));
                before = Math.Max(before, time);
            }
        }

        foreach (var late in Events.Where(clipEvent => Length > 0 && clipEvent.Time > Length))
            DataReader.Refuse(node, FormattableString.Invariant($"the event at {late.Time} s is past the clip's length of {Length} s, so it never fires"));
    }

    internal void Bind(string name, SceneObject owner)
    {
        Name = name;
        _tracks = [.. (Tracks?.Entries ?? []).Select(entry => ClipTrack.Bind(owner, entry.Key, entry.Value, Ease)).OfType<ClipTrack>()];
        if (Length <= 0)
            Length = _tracks.Select(track => track.EndTime).Concat(Events.Select(e => e.Time)).Append(Time.FixedDelta).Max();
    }

    /// <param name="time">Seconds since the clip began, through any number of loops.</param>
    internal void Sample(float time)
    {
        var local = Loop ? Maths.Repeat(time, Length) : Math.Clamp(time, 0, Length);
        foreach (var track in _tracks)
            track.Apply(local);
    }

    /// <summary>Fires the events after <paramref name="from"/> up to and including <paramref name="to"/>.</summary>
    internal void FireEvents(float from, float to)
    {
        foreach (var clipEvent in Events)
        {
            var next = clipEvent.Time + (Loop ? Math.Max(0, MathF.Floor((from - clipEvent.Time) / Length) + 1) * Length : 0);
            if (next > from && next <= to)
                clipEvent.Call.Invoke();
        }
    }
}
