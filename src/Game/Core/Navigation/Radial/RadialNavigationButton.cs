/*
 * Joins the shared press handling to the ring of rooms and to the activities that move the player.
 * Start subscribes to place and lock properties and to the service's refresh event, which keep the
 * button's picture and tint current. A press must first claim the pair in RadialNavigation; its
 * release either runs a GoTo activity or closes the open panel, and OnPressEnded then frees the
 * pair.
 */
namespace Vantoro.Fennick;

/// <summary>An edge button: a tap goes to the neighbouring room or back, a hold opens the fan of all six rooms.</summary>
public sealed class RadialNavigationButton : RadialMenuBase
{
    /// <summary>
    /// A change to one of these may alter where the button leads, so it redoes picture and target;
    /// the lock properties below only redo the tint.
    /// </summary>
    private static readonly string[] PlaceProperties = ["Place", "IsMountainAccessible", "Navigation/Outside/IsAccessible"];

    private static readonly string[] LockProperties =
    [
        "Navigation/Bathroom/IsAccessible",
        "Navigation/Bedroom/IsAccessible",
        "Navigation/Kitchen/IsAccessible",
        "Navigation/Livingroom/IsAccessible",
        "Navigation/Garden/IsAccessible",
        "Navigation/Livingroom/IsWorkroomAccessible",
    ];

    [Authored] private RadialButtons? radialButtons;
    [Authored] private float buttonAngleOffset = 7.5f;
    [Authored] private RadialNavigation _radialNavigation = null!;

    protected override Vector2 PointerOffset => Input.PointerPosition - Transform.Position.XY();

    public override int GetButtonByAngle(float angle) => RoomRing.IndexAt(angle, ButtonSide, buttonAngleOffset);

    protected override void Start()
    {
        base.Start();
        foreach (var property in PlaceProperties)
            GlobalProperties.Register(property, OnPlaceChange);
        foreach (var property in LockProperties)
            GlobalProperties.Register(property, OnLockChange);
        NavigationService.Instance.OnRefreshNavigationButtons += UpdateMainButton;
        UpdateMainButton();
    }

    protected override void OnDestroy()
    {
        // Checked first because the service may already be gone when the button is destroyed.
        if (NavigationService.HasInstance)
            NavigationService.Instance.OnRefreshNavigationButtons -= UpdateMainButton;
    }

    protected override bool TryClaim() => _radialNavigation.TrySetCurrentInUseButton(this);

    protected override bool TryOpenFan()
    {
        // Without a fan the base stays in its waiting state, and a hold past the delay is no
        // longer a short press, so its release does nothing.
        if (radialButtons is null)
            return false;

        radialButtons.SetButtonsVisible(true);
        Haptics.Light();
        radialButtons.ResetAllButtons();
        return true;
    }

    protected override void Select(int index) => radialButtons?.SetActiveButton(index, RoomRing.Rooms[index].Room);

    protected override void ClearSelection() => radialButtons?.ResetAllButtons();

    protected override void OnReleased()
    {
        if (IsShowingRadialButtons)
        {
            // The index is -1 when the pointer never entered the ring or left it again, so letting
            // go there cancels without moving.
            if (radialButtons!.GetActiveButton() is >= 0 and var selected)
                GoTo(RoomRing.Rooms[selected].Room);
            else
                Sfx.Play("SFX/TRVK_Radial_Close");
        }
        else if (IsShortPress)
        {
            // An open panel takes the tap before any room does, even when MyRoom is set.
            if (NavigationService.Instance.HaveActivityPanelListener())
                NavigationService.Instance.OnCloseActivityPanel.Invoke();
            else if (MyRoom.Length > 0)
                GoTo(MyRoom);
        }
    }

    protected override void OnPressEnded()
    {
        radialButtons?.SetButtonsVisible(false);
        // The empty name skips the lock lookup, so entry 0 is tinted white. TryOpenFan resets the
        // selection when the fan next opens.
        radialButtons?.SetActiveButton(0, "");
        _radialNavigation.ClearCurrentInUseButton(this);
    }

    // A tap that goes nowhere, as one while a room still comes in, is answered as the signs answer one: never with the click of going.
    private static void GoTo(string room)
    {
        // The activity name is built from the room, so Kitchen runs GoToKitchen; each room offered
        // needs an activity named this way.
        var activity = "GoTo" + room;
        if (!ActivityService.Instance.CanRunActivity(activity))
        {
            Sfx.Play(NavigationButton.DeniedSound);
            return;
        }

        Sfx.Play("SFX/TRVK_Radial_Select");
        ActivityService.Instance.RunActivity(activity);
        Haptics.Medium();
    }

    private void OnPlaceChange(GameProperty property) => UpdateMainButton();

    private void OnLockChange(GameProperty property) => SetStateVisuals();
}
