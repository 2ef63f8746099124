namespace Vek;

/// <summary>The four registries through which a game extends the dialogue engine.</summary>
public sealed class DialogueSettings
{
    public DialogueMacroSettings MacroSettings { get; set; } = new();
    public DialogueGameDataSettings GameDataSettings { get; set; } = new();
    public DialogueCoroutineSettings CoroutineSettings { get; set; } = new();
    public DialogueEvaluatorSettings EvaluatorSettings { get; set; } = new();
}
