namespace Vantoro.Fennick;

/// <summary>Opens the end credits.</summary>
public sealed class ShowCredits : Component
{
    private BasicPanel? _endCredits;

    public void Run() => (_endCredits = _endCredits.OrNull() ?? Game.Find<BasicPanel>("EndCredits"))?.Enable();
}
