namespace Vek;

/// <summary>Turns a prefixed word of a text into game data.</summary>
/// <param name="method">From the word to its text.</param>
/// <param name="methodT2">The way back, from the word and a text shown for it.</param>
public sealed class DataReplacer(Func<string, string>? method = null, Func<string, string, string>? methodT2 = null)
{
    public Func<string, string>? Method { get; set; } = method;
    public Func<string, string, string>? MethodT2 { get; set; } = methodT2;
    public Func<string, string, string>? ParameterGetter { get; private set; }

    public void AddParameterGetter(Func<string, string, string> getter) => ParameterGetter = getter;

    public string GetParameter(string key, string name) => ParameterGetter?.Invoke(key, name) ?? "";
}
