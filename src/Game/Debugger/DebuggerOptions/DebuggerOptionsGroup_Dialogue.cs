/*
 * Finds story content by its shown name and starts it through DialogueService, which is given the
 * id of the object found. Characters are passed on to the Live2D controller and phone calls to the
 * macro handler. A dialogue name without a match is ignored without a message, and when several
 * objects share a name the first one found is used.
 */
using Articy.TRVK;
using TRVK.Debugger;
using Vantoro.Fennick.DevTools;
using Dialogue = Articy.TRVK.Dialogue;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>Runs dialogues by their shown names, shows side characters and rings the phone.</summary>
[CommandPrefix("Dialogue.")]
public sealed class DebuggerOptionsGroup_Dialogue : AbstractDebuggerOptionsGroup
{
    public override string GroupName => "Dialogue";

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostGameRules;

    /// <summary>A dialogue of that name comes before a flow fragment of the same name.</summary>
    [Command("RunDialogue")]
    public void RunDialogue([ArticyDialogueName] string dialogueName)
    {
        // The cast gives both sides of the ?? a common type, since Dialogue and FlowFragment are
        // different classes. Fragments are searched only when no dialogue matched.
        ContentObject? found = ArticyDatabase.GetAllOfType<Dialogue>().FirstOrDefault(dialogue => dialogue.DisplayName == dialogueName)
            ?? (ContentObject?)ArticyDatabase.GetAllOfType<FlowFragment>().FirstOrDefault(fragment => fragment.DisplayName == dialogueName);
        if (found is not null)
            DialogueService.Instance.RunArticyDialogue(found.Id);
    }

    [Command("RunContextual")]
    public void RunContextual([ContextualDialogueName] string contextual)
    {
        // The name alone is not enough: a dialogue without the contextual feature is passed over,
        // even if RunDialogue would start it.
        if (ArticyDatabase.GetAllOfType<Dialogue>().FirstOrDefault(dialogue => dialogue is IObjectWithFeatureContextualDialogueProperties && dialogue.DisplayName == contextual) is { } found)
            DialogueService.Instance.RunArticyDialogue(found.Id);
    }

    /// <summary>
    /// Without a Live2D controller the request is dropped.
    /// </summary>
    [Command("ShowCharacter")]
    public void ShowCharacter([PersonName] string personName, string location) => Live2DManager.Instance.Live2DController?.ActivateCharacter(personName, location);

    public void HideCharacter(string personName) => Live2DManager.Instance.Live2DController?.DeactivateCharacter(personName);

    /// <summary>
    /// Calls come in on HomePhone only; the name is handed over without a lookup here.
    /// </summary>
    [Command("AddIncomingCall")]
    public void AddIncomingCall([PhoneCallDialogueName] string dialogueName) => GameManager.Instance.MacroHandler.AddIncomingPhoneCall("HomePhone", dialogueName);
}
