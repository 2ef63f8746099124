namespace Vantoro.Fennick;

/// <summary>Marks the object on which developer cheats are hosted.</summary>
public sealed class CheatHandler : BaseServiceHandler;
