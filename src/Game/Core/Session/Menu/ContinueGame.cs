namespace Vantoro.Fennick;

/// <summary>Continues the autosave, or uncovers the game when one is already running.</summary>
public sealed class ContinueGame : Component, IRun
{
    public void Run()
    {
        if (SceneService.IsSceneLoaded("Main"))
        {
            Log.Verbose(TRVKCategory.Game, "Closing menu");
            GetInParent<CanvasGroup>()?.Alpha = 0f;
        }
        else
        {
            SceneObject.FindFirst<MenuGameStarter>()?.ContinueGame();
        }
    }
}
