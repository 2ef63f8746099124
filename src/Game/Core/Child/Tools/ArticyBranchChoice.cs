namespace Vantoro.Fennick;

/// <summary>A bare button for one branch of a flow, for trying out a dialogue without the game around it.</summary>
public sealed class ArticyBranchChoice : Component
{
    [Authored] private TextLabel buttonText = null!;
    private Branch? _branch;
    private FlowPlayer? _flowPlayer;

    public void AssignBranch(FlowPlayer flowPlayer, Branch branch)
    {
        (_flowPlayer, _branch) = (flowPlayer, branch);
        buttonText.Text = branch.Target switch
        {
            DialogueFragment { MenuText.Text: { Length: > 0 } menuText } => menuText,
            ContentObject target => target.Text.Text,
            _ => "",
        };
    }

    public void OnBranchSelected() => _flowPlayer?.Play(_branch!);
}
