namespace Vantoro.Fennick;

/// <summary>The kinds of talk topic.</summary>
public enum DialogueType { Heart, Story }

/// <summary>What a button of the child's menu stands for.</summary>
public abstract record InteractionInfo(string Name)
{
    public virtual void ExecuteButton() { }
}

/// <summary>Something to do together.</summary>
public sealed record ActivityInteractionInfo(string Name, Activity Activity) : InteractionInfo(Name);

/// <summary>Something to talk about; talking uses the topic up.</summary>
public sealed record DialogueInteractionInfo : InteractionInfo
{
    private readonly PlayerStartDialogue _playerStartDialogue;

    public DialogueInteractionInfo(PlayerStartDialogue topic, DialogueType dialogueType) : base(topic.ArticyTechnicalName) =>
        (_playerStartDialogue, DialogueType) = (topic, dialogueType);

    public DialogueType DialogueType { get; }

    public override void ExecuteButton()
    {
        DialogueService.Instance.RunArticyDialogueTechnicalName(Name);
        _playerStartDialogue.DeactivateDialogue();
        ChildInteractionService.Instance.RaisePlayerStartedDialogueValueHasChanged();
    }
}
