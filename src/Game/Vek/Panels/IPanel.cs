namespace Vek;

/// <summary>Something that can be shown.</summary>
public interface IEnable
{
    void Enable();
}

/// <summary>Something that can be hidden.</summary>
public interface IDisable
{
    void Disable();
}

/// <summary>Shows and hides a piece of interface, possibly over several frames.</summary>
public interface IUIBehaviour : IController, IEnable, IDisable
{
    void CancelUIBehaviour();
}

/// <summary>A region of the screen that is shown and hidden through a transition.</summary>
public interface IPanel : IUIBehaviour
{
    IUIBehaviour? UIBehaviour { get; }
}

/// <summary>A transition whose show takes time.</summary>
public interface IEnableOverTime
{
    IEnumerator Enabling(Action onComplete);
}

/// <summary>A transition whose hide takes time.</summary>
public interface IDisableOverTime
{
    IEnumerator Disabling(Action onComplete);
}

/// <summary>A transition that fades.</summary>
public interface IFadeable
{
    float FadeTime { get; }
}
