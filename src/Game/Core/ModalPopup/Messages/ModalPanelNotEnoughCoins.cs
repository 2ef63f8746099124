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

public sealed class ModalSpawnerNotEnoughCoins(ModalText header, ModalText body, Action<string>? onConfirm = null)
    : ModalSpawnerBase<ModalPanelNotEnoughCoins>
{
    public ModalText Header => header;
    public ModalText Body => body;
    public Action<string>? OnConfirm => onConfirm;

    public override bool IsUniqueModal() => true;

    public override string GetPrefabName() => "ModalNotEnoughCoins";
}
