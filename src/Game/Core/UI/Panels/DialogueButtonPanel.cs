namespace Vantoro.Fennick;

/// <summary>Holds the buttons that start a conversation.</summary>
public sealed class DialogueButtonPanel : AbstractPanel;
