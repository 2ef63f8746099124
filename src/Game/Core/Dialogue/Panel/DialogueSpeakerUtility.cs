namespace Vantoro.Fennick;

/// <summary>How the speech bubble looks for a speaker.</summary>
public static class DialogueSpeakerUtility
{
    public static Color GetSpeakerColor(string speakerName) => FennickRules.Get<Person>(speakerName)?.speechColor ?? Color.White;

    /// <summary>The key of the tail's placement: the child's away state, a side character's panel, or the person's default.</summary>
    public static string GetSpeakerLocation(string speakerName)
    {
        if (speakerName.Contains("Child"))
        {
            return GlobalProperties.Get("ChildAwayState", AwayState.Available).ToString();
        }

        return Live2DManager.Instance.Live2DController?.GetLive2DModel(speakerName)?.CurrentCharacterPanel.OrNull()?.SceneObject.Name
            ?? (FennickRules.Get<Person>(speakerName)?.DefaultSpeechTailLocationName is { Length: > 0 } usual
                ? usual
                : SpeechTailSettingsScriptableObject.DefaultKey);
    }
}
