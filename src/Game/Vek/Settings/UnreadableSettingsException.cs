namespace Vek;

/// <summary>The game's settings file cannot be read; its message names the file and line, and has been logged once already.</summary>
public sealed class UnreadableSettingsException(string message) : InvalidOperationException(message);
