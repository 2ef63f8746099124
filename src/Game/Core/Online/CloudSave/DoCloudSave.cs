namespace Vantoro.Fennick;

/// <summary>The button that backs the autosave up.</summary>
public sealed class DoCloudSave : Component, IRun
{
    public void Run() => WithLinkedAccount(HostBackendService.Instance.CloudSaveHandler.DoCloudSave);

    /// <summary>A backup is only of use to a player who can sign in again, so ask for a linked identity first.</summary>
    internal static void WithLinkedAccount(Action action)
    {
        var authentication = HostBackendService.Instance.AuthenticationHandler;
        if (authentication.HasAnyLinkedID())
            action();
        else
            ModalService.Instance.ShowModal(new ModalSpawnerCloudAuthentication(OnAuthenticationClosed));

        void OnAuthenticationClosed()
        {
            if (authentication.HasAnyLinkedID())
                action();
        }
    }
}
