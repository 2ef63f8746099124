namespace Vantoro.Fennick;

/// <summary>A bare button for one branch of a flow, for trying out a dialogue without the game around it.</summary>
public sealed class ArticyBranchChoice : Component
{
    private const int LongestLabel = 90;
    public const string FalseMark = "(false) ";

    [Authored] private TextLabel buttonText = null!;
    private Branch? _branch;
    private FlowPlayer? _flowPlayer;

    /// <summary>
    /// Names the branch by where it leads: the line's menu text, else its text; a node without words by its name, and a
    /// branch that leaves the flow as its end.
    /// </summary>
    public void AssignBranch(FlowPlayer flowPlayer, Branch branch)
    {
        (_flowPlayer, _branch) = (flowPlayer, branch);
        var words = FKArticyFlowPlayer.OwnerOf(branch.Target) switch
        {
            DialogueFragment { MenuText.Text.Length: > 0 } line => FKArticyFlowPlayer.Words(line.MenuText),
            ContentObject { Text.Text.Length: > 0 } target => FKArticyFlowPlayer.Words(target.Text),
            ContentObject target => target.DisplayName.Length > 0 ? target.DisplayName : target.TechnicalName,
            _ => "(end)",
        };
        words = words.Length > LongestLabel ? words[..LongestLabel] + "…" : words;
        buttonText.Text = branch.IsValid ? words : FalseMark + words;
        if (Get<Button>() is { } button)
            button.Interactable = branch.IsValid;
    }

    /// <summary>A way that a false condition shuts is shown, not taken.</summary>
    public void OnBranchSelected()
    {
        if (_flowPlayer is not null && _branch is { IsValid: true })
            _flowPlayer.Play(_branch);
    }
}
