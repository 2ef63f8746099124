namespace Vantoro.Fennick.Model;

/// <summary>What observers of a <see cref="BasicEvent"/> listen for.</summary>
public interface IBasicEvent;

/// <summary>An event that is only there to be observed.</summary>
public sealed class BasicEvent : ObserveableGameEvent<IBasicEvent>, IBasicEvent;
