namespace Vantoro.Fennick;

/// <summary>How the speech bubble looks for a speaker.</summary>
public static class DialogueSpeakerUtility
{
    public static Color GetSpeakerColor(string speakerName) => FindPerson(speakerName)?.speechColor ?? Color.White;

    /// <summary>The key of the tail's placement: the child's away state, a side character's panel, or the person's default.</summary>
    public static string GetSpeakerLocation(string speakerName)
    {
        if (speakerName.Contains("Child"))
        {
            return GlobalProperties.Get("ChildAwayState", AwayState.Available).ToString();
        }

        return Live2DManager.Instance.Live2DController?.FindSpeaker(speakerName)?.CurrentCharacterPanel.OrNull()?.SceneObject.Name
            ?? (FindPerson(speakerName)?.DefaultSpeechTailLocationName is { Length: > 0 } usual
                ? usual
                : SpeechTailSettingsScriptableObject.DefaultKey);
    }

    // Lines carry the display name, which may have a title or a blank that the rule's name lacks.
    private static Person? FindPerson(string speakerName) =>
        FennickRules.Get<Person>(ArticyDatabase.Story.Database.FindByDisplayName<ArticyPerson>(speakerName)?.Name ?? speakerName);
}
