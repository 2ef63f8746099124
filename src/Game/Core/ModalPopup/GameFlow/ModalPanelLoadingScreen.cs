namespace Vantoro.Fennick;

/// <summary>Covers the game while it loads; whoever opened it closes it.</summary>
/// <remarks>
/// The card says which kind of start this is, so that a title that carries on by itself does not look like a fault, and once
/// every room is in it says so in place of a percentage that would sit at its highest while the house settles.
/// </remarks>
public sealed class ModalPanelLoadingScreen : ModalPanelBase
{
    private const string ContinuingKey = "MainMenu.Loading.ContinueText";

    [Authored] private TextLabel? _textUI;
    [Authored] private SceneObject? _percentage;
    [Authored] private SceneObject? _settling;

    private bool _isContinuing;

    [Authored, Bounds(0)] public float LoadingTextIncrementalSpeed { get; set; } = 1f;

    public override void StartModal()
    {
        if (_textUI is not null) StartRoutine(TextEffects.TrailingDots(_textUI, LoadingTextIncrementalSpeed));
    }

    protected override void Update()
    {
        base.Update();
        // The save service stays loading from reading the save until the hand-over, a moment before the card goes.
        if (!_isContinuing && SaveService.HasInstance && SaveService.Instance.IsLoading())
        {
            _isContinuing = true;
            _textUI?.Get<LocalizedText>()?.AssignHostLocalizationKey(ContinuingKey);
        }

        bool isSettling = Game.HasInstance && Game.Instance.IsSettlingIn;
        if (_settling is not null && _settling.ActiveSelf != isSettling)
        {
            _settling.SetActive(isSettling);
            _percentage?.SetActive(!isSettling);
        }
    }
}
