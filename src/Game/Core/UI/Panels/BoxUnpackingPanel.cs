namespace Vantoro.Fennick;

/// <summary>A moving box that a dialogue can open by sending it any message.</summary>
public sealed class BoxUnpackingPanel : ConditionalPanel
{
    /// <summary>The room's other boxes: once any of them is open, the player knows how, and the panel steps back.</summary>
    [Authored] private List<string> _whileShut = [];

    [Authored] public SceneEvent OnActivatedCallback { get; private set; } = new();

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        foreach (var box in _whileShut)
            GlobalProperties.Register(box, ConditionsUpdated);
    }

    protected override bool Holds() => base.Holds() && _whileShut.TrueForAll(box => GlobalProperties.Get<int>(box) == 1);

    public override void SentDialogueMessage(string[] words) => OnActivatedCallback.Invoke();
}
