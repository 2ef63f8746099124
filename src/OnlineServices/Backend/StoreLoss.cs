namespace Vantoro.Online;

/// <summary>How much of what the store held is gone, once it was found damaged or gone and went on from what was left.</summary>
public enum StoreLossKind
{
    /// <summary>It went on from itself, without the changes that waited beside it: the player is kept.</summary>
    LastChanges,

    /// <summary>It went back to its copy of its own, known sound: the player is kept, and what changed since the copy is gone.</summary>
    SinceCopy,

    /// <summary>Nothing sound was left: the services start afresh, as a new player.</summary>
    Everything,
}

/// <summary>What the player is to be told of a store that lost some of what it held.</summary>
/// <param name="Since">When the copy that the store went back to was taken; null when it is not known, or the loss is of another kind.</param>
/// <param name="KeptAs">The name the damaged store is kept under in the services' folder.</param>
public sealed record StoreLoss(StoreLossKind Kind, DateTimeOffset? Since = null, string? KeptAs = null);
