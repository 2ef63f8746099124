namespace Vek;

/// <summary>Parses enumeration members by their declared name only: exact letter case, and no numbers.</summary>
public static class Util
{
    public static bool TryParseEnum<T>(string? text, out T value) where T : struct
    {
        var isDeclared = TryParseEnum(text, typeof(T), out var member);
        value = isDeclared ? (T)member! : default;
        return isDeclared;
    }

    /// <summary>On failure the value is the enumeration's first member.</summary>
    public static bool TryParseEnum(string? text, Type enumType, out object? value)
    {
        var members = enumType.IsEnum ? enumType.GetFields().Where(member => member.IsLiteral).ToArray() : [];
        var named = Array.Find(members, member => member.Name == text);
        value = (named ?? members.FirstOrDefault())?.GetValue(null);
        return named is not null;
    }
}
