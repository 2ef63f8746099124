namespace Vantoro.Fennick.Model;

/// <summary>One of the game's own events, as opposed to the framework's.</summary>
public interface IFennickEvent : IGameEvent;

/// <inheritdoc cref="IFennickEvent"/>
public class FennickEvent : GameEvent, IFennickEvent;
