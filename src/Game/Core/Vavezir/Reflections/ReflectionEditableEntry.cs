namespace Vantoro.Fennick;

/// <summary>A reflection for the player to fill in, with an invitation while it is still empty.</summary>
public sealed class ReflectionEditableEntry : VavezirReflectionEntry
{
    [Authored] private TextLabel playerText = null!;
    [Authored] private SceneObject preview = null!;

    public override void SetupItem(Payload payload)
    {
        playerText.RichText = false;
        playerText.Text = payload.playerText ?? "";
        base.SetupItem(payload);
    }

    public override void HandlePreview() => preview.SetActive(string.IsNullOrEmpty(playerText.Text));
}
