namespace Vantoro.Fennick;

/// <summary>
/// Marks a card that announcements must not cover, such as one that dims the screen or the child's menu. They wait while one
/// shows rather than slide in over it.
/// </summary>
public sealed class AnnouncementShield : Component
{
    private static readonly List<AnnouncementShield> SwitchedOn = [];

    /// <summary>Some cards stay switched on while faded out or shrunk away, so only one that can be seen counts.</summary>
    public static bool IsAnyShowing()
    {
        foreach (var shield in SwitchedOn)
        {
            if (CanvasGroup.Inherited(shield.Transform).Alpha > 0.01f && shield.Transform.WorldScale.X > 0.01f)
                return true;
        }

        return false;
    }

    protected override void OnEnable() => SwitchedOn.Add(this);

    protected override void OnDisable() => SwitchedOn.Remove(this);

    [WorldReset]
    private static void ResetStatics() => SwitchedOn.Clear();
}
