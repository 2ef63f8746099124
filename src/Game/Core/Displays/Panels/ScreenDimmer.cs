namespace Vantoro.Fennick;

/// <summary>Marks a card that dims the screen behind it. Announcements wait while one shows rather than slide in over it.</summary>
public sealed class ScreenDimmer : Component
{
    private static readonly List<ScreenDimmer> SwitchedOn = [];

    /// <summary>Some panels stay switched on while faded out, so only a dimmer that can be seen counts.</summary>
    public static bool IsAnyShowing()
    {
        foreach (var dimmer in SwitchedOn)
        {
            if (CanvasGroup.Inherited(dimmer.Transform).Alpha > 0.01f)
                return true;
        }

        return false;
    }

    protected override void OnEnable() => SwitchedOn.Add(this);

    protected override void OnDisable() => SwitchedOn.Remove(this);

    [WorldReset]
    private static void ResetStatics() => SwitchedOn.Clear();
}
