namespace Vantoro.Fennick;

/// <summary>A message beside the picture that its template holds.</summary>
public sealed class ModalPanelGenericImageMessage : MessageModal;
