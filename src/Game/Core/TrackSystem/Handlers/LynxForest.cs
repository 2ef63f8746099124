/*
 * Keeps the sprite in step with the ShowLynxForest property and, on enabling, may roll for an
 * encounter that runs a dialogue.
 */
namespace Vantoro.Fennick;

/// <summary>The lynx that, very rarely, lets itself be seen in the forest.</summary>
public sealed class LynxForest : ManagedBehaviour
{
    private const int VisitsPerSighting = 2500;

    [Authored] private SpriteRenderer _spriteRenderer = null!;

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        this.Watch("ShowLynxForest", ShowIfPresent);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowIfPresent();
        // The roll comes last, so no number is drawn unless the event is active and the lynx still
        // unspotted.
        if (GlobalProperties.Get("LynxSlotEventActive", false) && !GlobalProperties.Get("HasSpottedLynx", false)
            && Rng.Range(0, VisitsPerSighting) == 1)
        {
            StartRoutine(Encounter());
        }
    }

    private void ShowIfPresent() => _spriteRenderer.Enabled = GlobalProperties.Get("ShowLynxForest", false);

    private static IEnumerator Encounter()
    {
        yield return Wait.Frames(4);
        // A LastEvent of null passes too; just a Running one holds the dialogue back.
        if (TrackService.Instance.LastEvent is not { EventState: StoryState.Running })
            DialogueService.Instance.RunArticyDialogueTechnicalName("FFr_21763554");
    }
}
