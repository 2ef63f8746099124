using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>
/// The child's needs that were critical as a day began and have not been out of it since: one still there when the day ends
/// went a whole day unmet, as when the table offers no meal, and the run fails on it.
/// </summary>
internal sealed class NeedWatch
{
    private readonly HashSet<string> _unmet = [];
    private int _day;

    public void Begin(int day)
    {
        _day = day;
        _unmet.Clear();
        if (GameFacts.IsPlaying)
            _unmet.UnionWith(NeedGuidance.CriticalNeeds());
    }

    public void Look()
    {
        if (_unmet.Count > 0 && GameFacts.IsPlaying)
            _unmet.IntersectWith(NeedGuidance.CriticalNeeds());
    }

    /// <summary>Fails the run on a need that stayed critical from the day's start to its end.</summary>
    public void End()
    {
        Look();
        if (_unmet.Count > 0)
            throw new PlayFailure($"On day {_day} the child was {string.Join(" and ", _unmet.Order(StringComparer.Ordinal))} from morning to night, and nothing the wanderer did met the need.");
    }
}
