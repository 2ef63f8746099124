namespace Vek;

/// <summary>
/// Gathers the names that a file holds and the game does not know, to report them in one error line however many there are:
/// a file from outside may hold hundreds of thousands.
/// </summary>
public sealed class UnknownNames(TRVKCategory category, Func<string, string> describe)
{
    private const int Shown = 5;
    private const int ShownLength = 60;

    private readonly List<string> _names = [];

    /// <summary>A name may be most of the file: only its start is kept for the line.</summary>
    public void Add(string name) => _names.Add(name.Clipped(ShownLength));

    /// <summary>Logs the first name as a lone one would be, then how many more there were and a few of them.</summary>
    public void Report()
    {
        if (_names.Count == 0)
            return;
        string more = _names.Count == 1 ? ""
            : $" (and {_names.Count - 1} more like it: {string.Join(", ", _names.Skip(1).Take(Shown))}{(_names.Count > Shown + 1 ? ", …" : "")})";
        Log.Error(category, $"{describe(_names[0])}{more}");
        _names.Clear();
    }
}
