namespace Vantoro.Fennick;

/// <summary>The dialogue tag "MAIL PANEL": shows the mail that the line names, and waits until it has been read.</summary>
public class TagExecutionerMail : AbstractDialogueCoroutine
{
    public override IEnumerator HandleTagExecution(Dialogue.Node node)
    {
        if (node.Tags.Split(' ') is not [_, var panelName, ..])
        {
            Log.Error(TRVKCategory.Dialogue, "Unable to process TagExecutionerMail due to tags list having less than 2 entries");
        }
        else if (Game.Find<MailModalPanel>(panelName) is not { } panel)
        {
            Log.Error(TRVKCategory.Game, $"Unable to find MailModalPanel by name {panelName}");
        }
        else
        {
            yield return panel.WaitForNewMail(panelName, DialogueCoroutineSettings.ExtractRawContent(node.Text));
            yield return null;
        }
    }
}

/// <summary>The dialogue tag "SHOW", another name for "MAIL".</summary>
public sealed class NotificationTagExecution : TagExecutionerMail;
