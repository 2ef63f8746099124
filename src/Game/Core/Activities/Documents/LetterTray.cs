using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>Hands the letters that have come to the desk, oldest first. One stays in the tray until it is filed or answered.</summary>
public sealed class LetterTray : ActivityController
{
    private const string CashProperty = "Cash";
    private const float OpenedShare = 0.55f;

    [Authored] private SceneObject _desk = null!;
    [Authored] private SceneObject _waiting = null!;
    [Authored] private TextLabel _count = null!;
    [Authored] private ScratchCard _envelope = null!;
    [Authored] private Button _replyButton = null!;
    [Authored] private SceneObject _cannotPay = null!;

    /// <summary>The letter on the desk, until it has been dealt with.</summary>
    private GameItem? _letter;

    [Authored] public SceneEvent<GameItem> OnPicked { get; private set; } = new();
    [Authored] public SceneEvent OnOpened { get; private set; } = new();
    [Authored] public SceneEvent OnPutAway { get; private set; } = new();

    private static GameInventory? Tray => Inventories.Find(GameInventoryKeys.HouseInventory);

    private static List<GameItem> Letters => Tray?.ItemsByType(ItemType.Document) ?? [];

    public override void StartActivity()
    {
        // A bill that cannot be paid yet must not hide the letters behind it.
        if (Letters.OrderBy(letter => !CanPay(letter)).FirstOrDefault() is not { } next || !TryStart())
            return;

        _letter = next;
        IsActivityRunning = true;
        Hud.Hide(this);
        _desk.SetActive(true);
        _envelope.Reset();
        _replyButton.Interactable = CanPay(next);
        _cannotPay.SetActive(!CanPay(next));
        OnPicked.Invoke(next);
    }

    /// <summary>Takes the letter out of the tray, paying it if it is a bill.</summary>
    public void File()
    {
        if (_letter is not { } letter)
            return;

        _letter = null;
        GlobalProperties.Add(CashProperty, -letter.Price);
        Tray?.RemoveItem(letter, refreshOnNotLast: true);
    }

    /// <summary>Clears the desk. The activity counts only if the letter was dealt with.</summary>
    public override void StopActivity()
    {
        if (!IsActivityRunning)
            return;

        IsActivityRunning = false;
        OnPutAway.Invoke();
        _desk.SetActive(false);
        Hud.Show(this);
        if (_letter is null)
            TryStop();
        else
            CancelActivity();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Tray?.Register(ShowCount);
        ShowCount();
    }

    protected override void Update()
    {
        if (_envelope is { IsActiveAndEnabled: true, Progress: >= OpenedShare })
            OnOpened.Invoke();
    }

    private static bool CanPay(GameItem letter) => letter.Price <= GlobalProperties.Get<int>(CashProperty);

    private void ShowCount()
    {
        var count = Letters.Count;
        _waiting.SetActive(count > 0);
        _count.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
