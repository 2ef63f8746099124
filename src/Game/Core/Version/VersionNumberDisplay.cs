namespace Vantoro.Fennick;

/// <summary>Shows the game's version and platform.</summary>
public sealed class VersionNumberDisplay : Component
{
    [Authored] private TextLabel? _text;

    protected override void OnCreate() => _text?.Text = Game.GamePlatformVersionString;
}
