/*
 * Restyles a label without touching its words, by calling the inherited UpdateText after set-up.
 * Set-up happens on waking or, if it is made to wait, once the game has loaded.
 */
namespace Vek;

/// <summary>Gives the language's font to a label whose words some other code sets.</summary>
public sealed class RichTextLocalisationFontListener : LanguageStyledText
{
    public override TextLabel? TextMeshGUI
    {
        get
        {
            // Reading the label too early is logged but does not throw; the caller gets whatever
            // _tmpText holds, which may be null.
            if (!IsInitialised) Log.Error(TRVKCategory.Localization, $"{SceneObject.Name} component is not initialised", this);
            return _tmpText;
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (!_willInitialiseOnGameLoaded) Initialise();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Initialise();
        UpdateText();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_willInitialiseOnGameLoaded) UpdateText();
    }
}
