namespace Vantoro.Fennick;

/// <summary>Shows how many kinds of item an inventory holds, or only the pieces of furniture not yet put out.</summary>
public sealed class DisplayInventoryCount : ManagedBehaviour
{
    [Authored] private CanvasGroup? canvas;
    [Authored] private TextLabel textCount = null!;
    [Authored] private bool _disableGUIWhenEmpty;

    /// <summary>A count on a button counts what is left to do there, not everything that has ever come in.</summary>
    [Authored] private bool _onlyUnplaced;

    private GameInventory? _inventory;
    private bool _hasStarted;

    [Authored, RuleName<GameInventory>(Optional = true), Inventory] public string InventoryName { get; set; } = "";

    public void OnInventoryUpdated()
    {
        if (_inventory is null || !this.IsAlive()) return;

        int kinds = _onlyUnplaced ? _inventory.Items.Count(item => item is DecorationItem { IsUnplaced: true }) : _inventory.Items.Count;
        textCount.Text = $"{kinds}";
        if (_disableGUIWhenEmpty) canvas?.Alpha = kinds == 0 ? 0f : 1f;
    }

    // The button it sits on is switched off in places without decoration, and so may miss the session's start.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (_hasStarted && IsGameLoaded)
            GameLoaded();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _hasStarted = true;
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        _inventory = FennickRules.Get<GameInventory>(InventoryName, false);
        if (_inventory is null)
        {
            Log.Error(TRVKCategory.Game, $"Inventory name {InventoryName} is invalid, can't update display count", this);
            return;
        }

        _inventory.Register(OnInventoryUpdated);
        canvas ??= textCount.GetInParent<CanvasGroup>(true);
        OnInventoryUpdated();
    }
}
