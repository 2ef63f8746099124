namespace Vantoro.Fennick;

/// <summary>Sets how fast speech is typed out, from properties held in hundredths of a second.</summary>
public sealed class SetDialogueTextDelayFromProperties : ManagedBehaviour
{
    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (Get<DialogueImplementation>() is not { } presenter)
        {
            Log.Error(TRVKCategory.Dialogue, "Unable to set dialogue text delay since there was no DialogueImplementation", SceneObject);
            return;
        }

        presenter.SetTextDelaySettings(
            GlobalProperties.Get("InitialTextDelayPerCharacter", 3) / 100f,
            GlobalProperties.Get("SpedUpTextDelayPerCharacter", 15) / 100f,
            GlobalProperties.Get("ShowAllTextInstantlyOnDialoguePress", false));
    }
}
