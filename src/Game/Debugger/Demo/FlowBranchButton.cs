namespace Vantoro.Fennick;

/// <summary>A way on in the flow viewer: it names where the branch leads, and follows it when pressed.</summary>
public sealed class FlowBranchButton : Component
{
    [Authored] private TextLabel _label = null!;
    [Authored] private Button _button = null!;
    private FlowPlayer? _player;
    private Branch? _branch;

    public void Set(FlowPlayer player, Branch branch)
    {
        (_player, _branch) = (player, branch);
        var words = FKArticyFlowPlayer.OwnerOf(branch.Target) switch
        {
            DialogueFragment { MenuText.Text.Length: > 0 } line => FKArticyFlowPlayer.Words(line.MenuText),
            ContentObject { Text.Text.Length: > 0 } content => FKArticyFlowPlayer.Words(content.Text),
            ContentObject content => content.DisplayName.Length > 0 ? content.DisplayName : content.TechnicalName,
            _ => "(end)",
        };
        _label.Text = words.Length > 90 ? words[..90] + "…" : words;
    }

    protected override void OnCreate() => _button.OnClick.Add(Follow);

    private void Follow()
    {
        if (_player is not null && _branch is not null)
            _player.Play(_branch);
    }
}

/// <summary>Hands a tap on a label of the flow viewer to the viewer, which copies the label's text.</summary>
public sealed class FlowLabelCopier : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => GetInParent<FKArticyFlowPlayer>()?.CopyTargetLabel(pointer);
}
