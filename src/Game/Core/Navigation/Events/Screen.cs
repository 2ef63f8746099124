// In a namespace of its own because the engine has a Screen too.
namespace Vantoro.Fennick.Screens;

/// <summary>A stored description of a screen and the screens it leads to.</summary>
public sealed class Screen : IStorage
{
    public string Name { get; set; } = "";
    public string SceneName { get; set; } = "";
    public string Character { get; set; } = "";
    public List<string> OnLoadEvents { get; set; } = [];
    public List<string> NavigatesToScreens { get; set; } = [];

    public void PreProcess() => FillDefaults();

    public void Process()
    {
    }

    public void PostProcess() => FillDefaults();

    private void FillDefaults()
    {
        Name = string.IsNullOrEmpty(Name) ? nameof(Screen) : Name;
        OnLoadEvents ??= [];
        NavigatesToScreens ??= [];
    }
}
