using System.Reflection;

namespace Vantoro.Fennick;

/// <summary>Lists the constants of a key table, so that each key is written only once.</summary>
internal static class KeyTable
{
    public static IReadOnlyList<string> ConstantsOf(Type table) =>
    [
        .. table.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .OrderBy(field => field.MetadataToken)
            .Select(field => (string)field.GetRawConstantValue()!),
    ];
}
