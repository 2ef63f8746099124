namespace Vantoro.Tools;

/// <summary>The game did not do what a script or a wanderer needed it to.</summary>
internal sealed class PlayFailure(string message) : Exception(message);
