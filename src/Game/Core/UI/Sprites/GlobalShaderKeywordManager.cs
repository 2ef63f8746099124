namespace Vantoro.Fennick;

/// <summary>Switches normal-mapped lighting on. Developers can compare with and without it: space is off, G is on.</summary>
public sealed class GlobalShaderKeywordManager : Component
{
    public const string myGlobalKeyword = "_NORMALMAPSACTIVE";

    public void SetKeyWord() => Material.EnableKeyword(myGlobalKeyword);

    public void ToggleKeyWord() => Material.DisableKeyword(myGlobalKeyword);

    protected override void Start() => SetKeyWord();

    protected override void Update()
    {
        if (!App.IsDevelopmentBuild || Input.IsKeyboardTaken) return;

        if (Input.KeyDown(Key.Space))
        {
            EngineLog.Info("Space key pressed!");
            ToggleKeyWord();
        }

        if (Input.KeyDown(Key.G))
        {
            EngineLog.Info("G key pressed!");
            SetKeyWord();
        }
    }
}
