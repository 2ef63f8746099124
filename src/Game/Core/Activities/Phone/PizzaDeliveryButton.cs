namespace Vantoro.Fennick;

/// <summary>The pizza at the front door: it arrives one time unit after the order, waits one more, and is gone.</summary>
public sealed class PizzaDeliveryButton : ManagedBehaviour
{
    /// <summary>Holds "day|period|unit" of the pending order, or nothing.</summary>
    public const string OrderProperty = "PizzaOrderPeriod";

    private const string CollectPizza = "CollectPizza";

    [Authored] private ArticyRef? _pizzaPickedUpDialogueRef;
    [Authored] private SpriteButton _spriteButton = null!;
    [Authored] private SceneObject _pizzaInDoorFrame = null!;

    public void OnDayTimeChanged()
    {
        if (GlobalProperties.Get<string>(OrderProperty)?.Split('|') is not [_, var periodText, var unitText, ..]
            || !Enum.TryParse(periodText, out TimeOfDayPeriod orderPeriod)
            || !int.TryParse(unitText, out var orderUnit))
        {
            DisableButton();
            return;
        }

        var (period, unit) = (GameTimeService.Instance.PeriodOfDay, GameTimeService.Instance.MinorPeriod);
        var distance = GameTimeService.CalculateMinorPeriodDistance(orderPeriod, orderUnit, period, unit);
        if (distance == 0)
        {
            DisableButton();
        }
        else if (period == TimeOfDayPeriod.Morning && unit == 1)
        {
            DropOrder();
        }
        else if (distance is 1 or 2)
        {
            ActivateButton();
            Hud.ShowOnTaskBar(distance == 1 ? "Notification_PizzaArrived" : "Notification_PizzaWaiting");
        }
        else
        {
            Hud.ShowOnTaskBar("Notification_PizzaGone");
            DropOrder();
        }
    }

    public void ActivateButton() => SetWaiting(true);

    public void DisableButton() => SetWaiting(false);

    public void PickUpPizza()
    {
        DropOrder();
        var dialogues = DialogueService.Instance;
        if (dialogues.RunArticyDialogue(_pizzaPickedUpDialogueRef?.Id ?? 0))
            dialogues.RegisterForComplete(RunPizzaActivity);
        else
            ActivityService.Instance.RunActivity(CollectPizza);
    }

    /// <summary>The pick-up has been talked through; the pizza is eaten once the dialogue has closed.</summary>
    public void RunPizzaActivity(string dialogue)
    {
        DialogueService.Instance.DeregisterForComplete(RunPizzaActivity);
        // Waited for on the service, so that leaving the room while the dialogue closes still brings the pizza in.
        ActivityService.Instance.StartRoutine(WaitDialogueEndToRunActivity());
    }

    public IEnumerator WaitDialogueEndToRunActivity() => DialogueFollowUp.OnceClosed(() => ActivityService.Instance.RunActivity(CollectPizza));

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GameTimeService.Instance.OnGameTimeChanged += OnDayTimeChanged;
        OnDayTimeChanged();
    }

    private void DropOrder()
    {
        DisableButton();
        GlobalProperties.Set(OrderProperty, "");
    }

    private void SetWaiting(bool isWaiting)
    {
        _spriteButton.SetInteractable(isWaiting);
        _pizzaInDoorFrame.SetActive(isWaiting);
        GlobalProperties.Set("DoorKnockEffect", isWaiting);
    }
}
