/*
 * Sets the contract between the dialogue service and a player of dialogues: start, stop, choose an
 * option, ask for state or text, and listen to events. Listeners come in Register and Deregister
 * pairs that take the same callback, and the two completion events hand over a string.
 */
namespace Vek;

/// <summary>What the dialogue service needs of whatever plays its dialogues.</summary>
[CompiledAhead]
public abstract class AbstractDialogueController : IController, IRelease
{
    /// <summary>
    /// Leaves Owner and Behaviour null although their types do not say so; a subclass that uses
    /// this constructor has to override them before anyone reads them.
    /// </summary>
    protected AbstractDialogueController()
    {
    }

    /// <summary>
    /// Owner is read from the behaviour once, here, and does not follow later changes.
    /// </summary>
    protected AbstractDialogueController(ManagedBehaviour behaviour) => (Behaviour, Owner) = (behaviour, behaviour.SceneObject);

    public virtual SceneObject Owner { get; } = null!;
    public virtual ManagedBehaviour Behaviour { get; } = null!;

    public abstract string GetDebugPosition();
    public abstract string GetDebugState();
    public abstract string GetGameData(string? rawText, string? key);
    public abstract string GetDialogueGameData(string? rawText, string? key);
    public abstract void RegisterForChatOptions(Action callback);
    public abstract void DeregisterForChatOptions(Action callback);
    public abstract void RegisterForOptionlessChat(Action callback);
    public abstract void DeregisterForOptionlessChat(Action callback);
    public abstract void RegisterForStart(Action callback);
    public abstract void DeregisterForStart(Action callback);
    public abstract void RegisterForComplete(Action<string> callback);
    public abstract void DeregisterForComplete(Action<string> callback);
    public abstract void RegisterForDialogueComplete(Action<string> callback);
    public abstract void DeregisterForDialogueComplete(Action<string> callback);
    public abstract void DeregisterAll();
    public abstract bool IsDialogueRunning();
    public abstract void SelectedOption(int dialogueIndex);
    public abstract void RunArticyDialogue(IArticyDialogueGameEvent? dialogueEvent);
    public abstract void Stop();
    public abstract void Release();
}
