namespace Vantoro.Engine.Animation;

/// <summary>A tween of one property. When another starts on the same property, this one runs on in silence and keeps its callbacks.</summary>
internal abstract class PropertyTween(float seconds, Ease ease = Ease.Default) : Tween(seconds, ease)
{
    private PropertyTween? _successor;

    public (object Owner, string Name)? Property { get; set; }

    private static Dictionary<(object, string), PropertyTween> Drivers => World.Current.System<TweenSystem>().Drivers;

    /// <returns>The tween that was driving the property, if it had not finished.</returns>
    private protected PropertyTween? TakeOver()
    {
        if (Property is not { } property)
            return null;
        var previous = Drivers.GetValueOrDefault(property) is { IsDone: false } running ? running : null;
        Drivers[property] = this;
        previous?._successor = this;
        return previous;
    }

    private protected sealed override void Show(float progress)
    {
        if (_successor is null && Property?.Owner is not EngineObject { IsDestroyed: true })
            Write(progress);
    }

    private protected override void ShowStart()
    {
        if (_successor is { IsDone: true })
            _successor = null;
        Show(0);
    }

    private protected override void Killed()
    {
        if (Property is { } property && Drivers.GetValueOrDefault(property) == this)
            Drivers.Remove(property);
    }

    private protected abstract void Write(float progress);
}
