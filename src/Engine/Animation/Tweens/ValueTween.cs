/*
 * Moves a property through delegates: Begin settles both ends, and Write sets the blend of them
 * for the progress it is given.
 */
namespace Vantoro.Engine.Animation;

/// <summary>Blends a value from what it is when the tween begins to a given end.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend, Func<T, T, T> add)
    : PropertyTween(seconds) where T : struct
{
    private T _start;
    private T _end = end;
    private bool _relative;
    private bool _reversed;

    public override Tween SetRelative(bool relative = true)
    {
        _relative = relative;
        return this;
    }

    /// <summary>
    /// Swaps the ends at once: with the value at 2 and an end of 5 it runs from 5 to 2, or from 7
    /// to 2 if SetRelative came first.
    /// </summary>
    public override Tween From()
    {
        (_start, _end, _reversed) = (_relative ? add(get(), _end) : _end, get(), true);
        set(_start);
        return this;
    }

    private protected override void Begin()
    {
        TakeOver();
        if (_reversed)
            return;
        _start = get();
        if (_relative)
            _end = add(_start, _end);
    }

    private protected override void Write(float progress) => set(blend(_start, _end, progress));
}
