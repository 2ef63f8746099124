namespace Vantoro.Fennick;

/// <summary>Edits what the player has written in the organiser.</summary>
public sealed class ModalPanelReflectionEdition : TextInputModal;
