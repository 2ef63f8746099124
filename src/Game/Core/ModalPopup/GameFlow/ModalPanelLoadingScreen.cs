namespace Vantoro.Fennick;

/// <summary>Covers the game while it loads; whoever opened it closes it.</summary>
public sealed class ModalPanelLoadingScreen : ModalPanelBase
{
    [Authored] private TextLabel? _textUI;

    [Authored] public float LoadingTextIncrementalSpeed { get; set; } = 1f;

    public override void StartModal()
    {
        if (_textUI is not null) StartRoutine(TextEffects.TrailingDots(_textUI, LoadingTextIncrementalSpeed));
    }
}
