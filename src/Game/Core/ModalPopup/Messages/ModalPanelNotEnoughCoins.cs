namespace Vantoro.Fennick;

/// <summary>Says that something costs too much. Its template binds no title or text, so it always uses its own words.</summary>
public sealed class ModalPanelNotEnoughCoins : MessageModal
{
    [Authored] private Button _exitButton = null!;

    public void ExitButtonClicked() => Close();

    protected override void OnStart()
    {
        base.OnStart();
        _exitButton.OnClick.Add(ExitButtonClicked);
    }
}
