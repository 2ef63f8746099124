namespace Vek;

/// <summary>How a panel appears and disappears.</summary>
public enum UIBehaviourType
{
    Immediate,

    /// <summary>Fades, and switches the object off once hidden.</summary>
    FadeOverTime,

    /// <summary>Fades, and leaves the hidden object running.</summary>
    Hide,

    /// <summary>Like <see cref="Hide"/>, but takes taps for as long as any of it shows.</summary>
    FadeInstantBlock,
}

/// <summary>What a transition is doing.</summary>
public enum UIState
{
    Inactive,
    Enabling,
    Disabling,
}
