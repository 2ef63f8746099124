namespace Vantoro.Fennick;

/// <summary>A window that opens above everything else; it is made from a template and destroyed when it closes.</summary>
public abstract class ModalPanelBase : ManagedBehaviour
{
    /// <summary>Raised however the modal goes: answered, closed by code, or unloaded with its scene.</summary>
    public event Action? Destroyed;

    /// <summary>Called once the modal is listed as open and holds its spawner's values.</summary>
    public virtual void StartModal() { }

    protected void Close() => ModalService.Instance.HideModal(this);

    /// <summary>The callback runs first, so a modal that it opens lies on top of this one and outlives it.</summary>
    protected void CloseAfter(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        finally
        {
            Close();
        }
    }

    /// <summary>A button that has nothing to do is not offered.</summary>
    protected static Action? BindOptional(Button? button, Action? callback)
    {
        if (callback is null) button?.SceneObject.SetActive(false);
        return callback;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Destroyed?.Invoke();
    }
}
