namespace Vantoro.Fennick;

/// <summary>An activity's board or close-up, which the room's back button closes while it is open.</summary>
public sealed class ActivityPanelSlot(SceneObject panel, Action close)
{
    public bool IsOpen { get; private set; }

    public void Open()
    {
        IsOpen = true;
        panel.SetActive(true);
        NavigationService.Instance.OnCloseActivityPanel.AddListener(close);
    }

    public void Close()
    {
        if (IsOpen && NavigationService.HasInstance)
            NavigationService.Instance.OnCloseActivityPanel.RemoveListener(close);
        IsOpen = false;
        panel.OrNull()?.SetActive(false);
    }
}
