using System.Globalization;
using System.Reflection;

namespace Vantoro.Fennick;

/// <summary>Reads the values written after "=".</summary>
internal static class StoryValues
{
    private const BindingFlags OwnMembers =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public static object Variable(string text) =>
        bool.TryParse(text, out var flag) ? flag : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : text.Trim('"');

    /// <summary>An address, or "the girl's | the boy's".</summary>
    public static GenderedAssetReferenceSprite Sprite(string text) => GenderedAssetReferenceSprite.Parse(text);

    /// <summary>A text, number, yes or no, or enumeration member; null for any other type.</summary>
    public static object? Scalar(string text, Type type) => type switch
    {
        _ when type == typeof(string) => text,
        _ when type == typeof(bool) => text is "yes" or "true" || (text is "no" or "false" ? false : throw Not(text, "yes or no")),
        _ when type == typeof(int) => int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole
            : long.TryParse(text, CultureInfo.InvariantCulture, out _) ? throw Not(text, $"a whole number the game can hold, from {int.MinValue} to {int.MaxValue}")
            : throw Not(text, "a whole number"),
        _ when type == typeof(float) =>
            float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : throw Not(text, "a number the game can count with"),
        { IsEnum: true } => Enum.TryParse(type, text, ignoreCase: true, out var member)
            ? member
            : throw Not(text, $"one of {string.Join(", ", Enum.GetNames(type))}"),
        _ => null,
    };

    /// <summary>Sets the member of a holder or rule that the property names; false when it has none. Lists and tables are added to.</summary>
    public static bool TrySet(object target, StoryProperty property)
    {
        var whole = Find(target.GetType(), property.Key + property.Part);
        if ((whole ?? Find(target.GetType(), property.Key)) is not { } member)
        {
            return false;
        }

        var (type, current) = member is FieldInfo field
            ? (field.FieldType, field.GetValue(target))
            : (((PropertyInfo)member).PropertyType, ((PropertyInfo)member).GetValue(target));
        var value = property.Text is { } text
            ? new ArticyLocalizedString(text)
            : Merge(current, type, property, whole is null ? property.Part : "Default", intoEntry: whole is null);
        (member as FieldInfo)?.SetValue(target, value);
        (member as PropertyInfo)?.SetValue(target, value);
        return true;
    }

    public static MemberInfo? Find(Type type, string key) => (
        from name in StoryKeys.MembersOf(key)
        from level in Lineage(type)
        from member in level.GetProperties(OwnMembers).Where(property => property.CanWrite).Concat<MemberInfo>(level.GetFields(OwnMembers))
        where member.Name.TrimStart('_').EqualsInvariant(name)
        select member).FirstOrDefault();

    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            yield return type;
        }
    }

    /// <param name="intoEntry">Whether the key's second word names the entry of a table that the value is for, rather than the whole table.</param>
    private static object? Merge(object? current, Type type, StoryProperty property, string entry, bool intoEntry)
    {
        var written = property.Value is ['[' or '{', ..] && type != typeof(string) && !(intoEntry && type.IsAssignableTo(typeof(IDictionary)));
        if (written || !type.IsAssignableTo(typeof(ICollection)) || type.IsArray)
        {
            return Read(property.Value, type, property, property.Column);
        }

        var collection = current ?? Activator.CreateInstance(type);
        var types = type.GenericTypeArguments;
        if (collection is IDictionary table)
        {
            var key = Read(entry, types[0], property)!;
            table[key] = Merge(table[key], types[1], property, entry, intoEntry: false);
        }
        else
        {
            Array.ForEach(property.Items, item => ((IList)collection!).Add(Read(item, types[0], property)));
        }

        return collection;
    }

    /// <param name="column">Where the text begins on its line, for the faults of one written as in a scene file.</param>
    private static object? Read(string text, Type type, StoryProperty property, int column = 1)
    {
        if (Scalar(text, type) is { } scalar)
        {
            return scalar;
        }

        // Anything else is written as in a scene file; a plain value is quoted so that "#" and ":" mean nothing in it.
        var yaml = text is ['[' or '{' or '!', ..] ? text : Newtonsoft.Json.JsonConvert.ToString(text);
        var (file, line) = property.Source;

        // A value that cannot be parsed or read has been reported where it was written, and leaves the member empty.
        return DataNode.Parse(yaml, file, line, yaml == text ? column : column - 1) is { } node
            && new DataReader().TryRead(node, type, $"{property.Key} {property.Part}".TrimEnd(), out var value)
                ? value
                : type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null ? Activator.CreateInstance(type) : null;
    }

    private static FormatException Not(string text, string expected) => new($"'{text}' is not {expected}");
}
