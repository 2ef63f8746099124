namespace Vek;

/// <summary>A panel whose text grows three dots, over and over, until it hides.</summary>
public sealed class LoadingPanel : AbstractPanel
{
    public const float LoadingTextIncrementalSpeed = 1f;

    [Authored] private TextLabel? _textUI;

    protected override void OnStart()
    {
        base.OnStart();
        if (_textUI is not null) StartRoutine(TextEffects.TrailingDots(_textUI, LoadingTextIncrementalSpeed));
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }
}
