namespace Vantoro.Fennick.DevTools;

/// <summary>Marks what a suggestor may offer for an argument.</summary>
public interface ISuggestorTag;

/// <summary>Placed on a command's argument to say which names the console should offer while it is typed.</summary>
[AttributeUsage(AttributeTargets.Parameter, AllowMultiple = true)]
public abstract class SuggestorTagAttribute : Attribute
{
    public abstract ISuggestorTag[] GetSuggestorTags();
}

/// <summary>An argument offered a fixed list of words.</summary>
public sealed class SuggestionsAttribute(params string[] words) : SuggestorTagAttribute
{
    private readonly ISuggestorTag[] _tags = [new FixedWordsTag(words)];

    public override ISuggestorTag[] GetSuggestorTags() => _tags;
}

public sealed record FixedWordsTag(IReadOnlyList<string> Words) : ISuggestorTag;
