namespace Vantoro.Fennick;

/// <summary>Says that something costs too much, always in its template's words.</summary>
public sealed class ModalPanelNotEnoughCoins : ModalPanelBase
{
    [Authored] private Button _exitButton = null!;

    public void ExitButtonClicked() => Close();

    protected override void OnStart()
    {
        base.OnStart();
        _exitButton.OnClick.Add(ExitButtonClicked);
    }
}
