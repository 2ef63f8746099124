namespace Articy.TRVK;

/// <summary>A conversation of this game, with or without a template.</summary>
public class Dialogue : DialogueNode;
