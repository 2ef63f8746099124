namespace Vantoro.Fennick;

/// <summary>A spot where a dialogue can show one of the side characters.</summary>
public sealed class Live2DSideCharacterPanel : ManagedBehaviour, INamed
{
    [Authored] private string _name = "";

    public new string Name
    {
        get => _name;
        set => throw new InvalidOperationException("Cant rename panel name through code");
    }

    [Authored] public int SortingOrder { get; private set; } = -2000;
    [Authored] public SortingLayerPicker SortingLayer { get; private set; } = new();

    /// <summary>Side characters are drawn a seventh of life size, so this default shows them as large as the child.</summary>
    [Authored] public Vector3 Scale { get; private set; } = new(7);

    private Live2DModel? _activeLive2DModel;

    public Live2DModel? ActiveLive2DModel { get => _activeLive2DModel; set => _activeLive2DModel = value; }

    // Every room has a spot of each name and more than one room stays loaded, so spots are never looked up by name alone:
    // the controller picks the one in the place the player is in.
    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this, false);
    }

    // A visitor left in a room would be unloaded with it, and could never be shown again.
    protected override void OnDisable()
    {
        if (Live2DManager.HasInstance && !App.IsQuitting)
            _activeLive2DModel.OrNull()?.HideCharacter();
    }
}
