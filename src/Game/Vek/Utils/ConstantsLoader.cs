using Newtonsoft.Json;

namespace Vek;

/// <summary>A list of names, read from the built-in JSON array that is named after the list class.</summary>
public abstract class ConstantsLoader<TList> where TList : ConstantsLoader<TList>, new()
{
    private readonly string _resourcePath = typeof(TList).Name;
    private readonly List<string>? _values;

    protected ConstantsLoader()
    {
        if (Resources.Load<TextAsset>(_resourcePath) is not { } asset)
        {
            EngineLog.Error($"No text resource at: {_resourcePath}");
            return;
        }

        _values = JsonConvert.DeserializeObject<List<string>>(asset.Text);
        if (_values is null)
            EngineLog.Error($"Found no: {_resourcePath}");
    }

    public static TList Instance => field ??= new TList();

    public static IReadOnlyList<string> Values => Instance._values ?? [];

    public static string ResourcePath => Instance._resourcePath;
}
