/*
 * Reads the mail property when invoked, loads the text asset it names and queues this event itself
 * as the dialogue. CanInvoke turns down a value without '@', and InvokeInternal counts on that
 * when it takes the second part of the split.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick.Model;

/// <summary>Opens the next letter, named in a property as "sequence@file", as a dialogue.</summary>
public sealed class ReadMailGameEvent : ObserveableGameEvent<IDialogueGameEvent>, IDialogueGameEvent
{
    private const string MailProperty = "NextMailToRead";

    public string File { get; set; } = Undefined;
    public string Sequence { get; set; } = Undefined;
    [Bounds(0)] public int DialogueDelay { get; set; }

    [JsonIgnore]
    public TextAsset? Text { get; private set; }

    /// <summary>
    /// The fallback holds no '@', so an unset property is refused by CanInvoke.
    /// </summary>
    private static string NextMail => GlobalProperties.Get(MailProperty, "NoMail") ?? "NoMail";

    public override bool CanInvoke()
    {
        if (NextMail.Contains('@'))
            return true;

        Log.Error(
            TRVKCategory.Event,
            $"Unable to open mail event, due to NextMailToReadProperty doesn't contain '@' character, with string being {NextMail}");
        return false;
    }

    protected override bool InvokeInternal()
    {
        // "Intro@Letter1" gives the file "Dialogue/Letter1" and the sequence "Intro"; spaces
        // around either part are trimmed.
        var parts = NextMail.Split('@', StringSplitOptions.TrimEntries);
        File = "Dialogue/" + parts[1];
        Text = Resources.Load<TextAsset>(File);
        if (Text is null)
        {
            Log.Error(
                TRVKCategory.Event,
                $"Did not have '{File}' dialogue asset available, tried to find mail from: {NextMail}'. Stored in property: NextMailToRead");
            return false;
        }

        // The window is prepared only once the asset is loaded, so a missing file returns false
        // with the panels untouched.
        GameEventService.Fire("UIPanel/HideBottomPanel", null);
        GameEventService.Fire("UIPanel/EnableWindowBlocker", null);
        Sequence = parts[0];
        DialogueService.Instance.QueueDialogue(this);
        return true;
    }

    protected override void OnPreProcess()
    {
        base.OnPreProcess();
        File = string.IsNullOrEmpty(File) ? Undefined : File;
        Sequence = string.IsNullOrEmpty(Sequence) ? Undefined : Sequence;
    }
}
