/*
 * Runs the phone's contact menu and turns a press on a contact into a call. PhoneClicked opens or
 * closes the menu, and opening it sets each button from the person records and the calls active at
 * that moment. ContactButtonClicked looks the call up afresh and stores its name in
 * _currentPhoneDialogueId, the field the ringing side also uses, before PhonePickedUp lifts the
 * handset. Pizza goes by rules of its own: money, a pending order and the time of day decide, not
 * whether its call is active.
 */
namespace Vantoro.Fennick;

public sealed partial class Phone
{
    private const string PizzaCompany = "PizzaCompany";
    private const int DefaultPizzaPrice = 100;

    [Authored] private List<PhoneCallButton> _phoneCallButtons = [];
    [Authored] private Transform _phoneCallMenuTransform = null!;
    [Authored, Bounds(0)] private float _tweenDuration = 0.33f;
    private bool _isPhoneCallMenuOpen;

    /// <summary>The size of the open menu, settled on its first opening; negative until then.</summary>
    private float menuScaleFactor = -1;

    private static List<PhoneCallDialogue> Calls => FennickRules.Get<PhoneCallDialogue>();

    /// <summary>
    /// Distinct keeps a contact with two active calls from being listed twice.
    /// </summary>
    public static List<string> GetContactsWithActiveCalls() => [.. Calls.Where(call => call.IsActive).Select(call => call.SpeakerName).Distinct()];

    public static bool ContactHasCalls(Person person) => GetPhoneCallDialogueForContact(person.Name) is not null;

    /// <summary>
    /// The first active call in rule order wins; null means there is nothing to talk about now.
    /// </summary>
    public static PhoneCallDialogue? GetPhoneCallDialogueForContact(string contactName) =>
        Calls.Find(call => call.IsActive && call.SpeakerName == contactName);

    /// <summary>
    /// IsActive is not asked, because the pizza call is never used up and can be placed again.
    /// </summary>
    public static PhoneCallDialogue? GetPizzaCall() => Calls.Find(call => call.SpeakerName == PizzaCompany);

    /// <summary>One order at a time, and none so late that it could not arrive.</summary>
    public static bool CanOrderPizza() =>
        GlobalProperties.Get<int>("Cash") >= (FennickRules.Get<GameItem>("Pizza")?.Price ?? DefaultPizzaPrice)
        && string.IsNullOrEmpty(GlobalProperties.Get<string>(PizzaDeliveryButton.OrderProperty))
        && (GameTimeService.Instance.PeriodOfDay != TimeOfDayPeriod.Evening || !GameTimeService.Instance.IsLastMinorPeriod);

    public void PhoneClicked()
    {
        // A call that rings, is offered or is being talked through owns the phone, so the menu
        // does not react until the id is empty again.
        if (HasCall)
            return;

        if (_isPhoneCallMenuOpen)
            ClosePhoneCallOptions();
        else if (IsLineHeld)
            SayTheLineIsHeld();
        else
            OpenPhoneCallOptions();
    }

    public void OpenPhoneCallOptions()
    {
        _isPhoneCallMenuOpen = true;
        _phoneCallButtons.ForEach(SetUpContact);
        Sfx.Play("SFX/TRVK_PaperRadial_Open");
        // A closing tween may still be shrinking the menu; left alive, it would fight the opening
        // one over the same scale.
        Tween.KillAll(_phoneCallMenuTransform);
        // Screens wider than 16:9 get a smaller menu: an aspect of 2.0 gives 0.85, one of 1.6
        // gives 1. The value is kept, so a later change of aspect has no effect.
        if (menuScaleFactor < 0)
            menuScaleFactor = Screen.Aspect > 1.7777778f ? 0.85f : 1;
        _phoneCallMenuTransform.TweenScale(new Vector3(menuScaleFactor), _tweenDuration).SetEase(Ease.OutBack);
    }

    public void ContactButtonClicked(PhoneCallButton phoneCallButton)
    {
        Sfx.Play("SFX/TRVK_Phone_Dial");
        ClosePhoneCallOptions();
        // Checked again although PhoneClicked did so, as a conversation may have begun while the
        // menu was open.
        if (IsLineHeld)
        {
            SayTheLineIsHeld();
            return;
        }

        var isPizza = phoneCallButton.Speaker == PizzaCompany;
        if (HasCall || (isPizza ? GetPizzaCall() : GetPhoneCallDialogueForContact(phoneCallButton.Speaker)) is not { } call)
            return;

        // Placing an ordinary call uses it up, so the contact offers the next active one, if any,
        // when the menu is opened again.
        if (!isPizza)
            call.SetActive(false);
        // The id has to be set first: PhonePickedUp lifts nothing while it is empty.
        _currentPhoneDialogueId = call.Name;
        PhonePickedUp();
    }

    protected override void Update()
    {
        // A press on the phone itself is left to PhoneClicked; closing here as well would let that
        // click find the menu shut and open it again.
        if (_isPhoneCallMenuOpen && Input.PointerDown && !IsPointerOnPhone())
            ClosePhoneCallOptions();
    }

    /// <summary>
    /// Interface hits come before objects in the world, and a press that hits nothing counts as
    /// outside.
    /// </summary>
    private bool IsPointerOnPhone() =>
        (UIEvents.TopHit(Input.PointerPosition) ?? Physics.PointQuery(Pointer.WorldPosition)?.SceneObject) is { } hit
        && (hit.Tag == "Phone" || hit.Transform.IsChildOf(_phoneCallMenuTransform));

    private static void SetUpContact(PhoneCallButton button)
    {
        if (FennickRules.Get<Person>(button.Speaker) is not { } person)
            return;

        // The pizza company skips the test for a known number, so it shows as callable or not, but
        // never as undiscovered.
        var isPizza = person.Name == PizzaCompany;
        if (!isPizza && !person.DiscoverStatus.KnowsPhone)
            button.SetContactNotDiscovered();
        else if (isPizza ? CanOrderPizza() : ContactHasCalls(person))
            button.SetContactCanBeCalled();
        else
            button.SetContactCannotBeCalled();
    }

    private void ClosePhoneCallOptions()
    {
        Sfx.Play("SFX/TRVK_PaperRadial_Hover");
        _isPhoneCallMenuOpen = false;
        Tween.KillAll(_phoneCallMenuTransform);
        _phoneCallMenuTransform.TweenScale(Vector3.Zero, 0.2f);
    }
}
