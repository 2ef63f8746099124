namespace Vantoro.Online;

/// <summary>Why a request failed.</summary>
public enum FailureReason
{
    NoConnection = 1,
    ServiceUnavailable,
    Unauthorized,
    NotFound,
    InvalidArgument,
    RateLimited,
    Cancelled,
    InvalidUserState = 10000,
    AccountAlreadyLinked = 10003,
}

/// <summary>What on this computer stood in the way of a request, which the player can put right.</summary>
public enum StoreFault
{
    None,
    HeldByAnotherProgram,
    DiskFull,
}

/// <summary>A request that did not get the answer it asked for.</summary>
public class RequestFailedException(FailureReason reason, string message, Exception? cause = null) : Exception(message, cause)
{
    public FailureReason Reason { get; } = reason;

    public StoreFault Fault { get; init; }

    public int ErrorCode => (int)Reason;
}

/// <summary>A sign-in or link that the authentication service refused.</summary>
public sealed class AuthenticationException(FailureReason reason, string message) : RequestFailedException(reason, message);

/// <summary>A failure in the player-account service's own sign-in flow.</summary>
public sealed class PlayerAccountException(FailureReason reason, string message) : RequestFailedException(reason, message);

/// <summary>Too many requests; the same one may be made again after the wait.</summary>
public sealed class RateLimitedException(int retryAfterSeconds)
    : RequestFailedException(FailureReason.RateLimited, $"Too many requests, retry after {retryAfterSeconds} seconds")
{
    public int RetryAfterSeconds { get; } = retryAfterSeconds;
}
