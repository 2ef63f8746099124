namespace Vek;

/// <summary>The arguments of one send.</summary>
public record MessageData;

public sealed record MessageData<T0>(T0 Arg1) : MessageData;

public sealed record MessageData<T0, T1>(T0 Arg1, T1 Arg2) : MessageData;

public sealed record MessageData<T0, T1, T2>(T0 Arg1, T1 Arg2, T2 Arg3) : MessageData;

/// <summary>Marks a custom message, and its receiver contract with the argument types that it takes.</summary>
public interface ICustomMessage;

public interface ICustomMessage<T0> : ICustomMessage;

public interface ICustomMessage<T0, T1> : ICustomMessage;

public interface ICustomMessage<T0, T1, T2> : ICustomMessage;
