/*
 * Holds what TypeCatalog answers against what plain reflection lists, for marked methods, for
 * methods with code and for declared fields and properties. Each test builds the expected list by
 * reflection, then asks the catalog and compares. The first test also makes two worlds, and the
 * static counter behind CountReset shows that making a world runs the marked methods.
 */
using System.Reflection;

namespace Vantoro.Engine.Tests;

public sealed class TypeCatalogTests
{
    /// <summary>
    /// Static, so it counts every world made in the process while this class is loaded; a test can
    /// rely on the difference between two readings, not on the number itself.
    /// </summary>
    private static int _resets;

    /// <summary>
    /// Private on purpose of the test: it is found only if non-public methods are looked at too.
    /// </summary>
    [WorldReset]
    private static void CountReset() => _resets++;

    /// <summary>Read from the metadata, the marked methods are those that listing every type's methods finds, in this assembly and others.</summary>
    [Fact]
    public void TheMarkedMethodsReadFromTheMetadataAreThoseThatReflectionFinds()
    {
        // Types with open type parameters are left out of the expected set, so a marked method
        // that the catalog returned from one would fail the comparison.
        var listed = TypeCatalog.All.Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(method => method.IsDefined(typeof(WorldResetAttribute)))
            .ToHashSet();

        var read = TypeCatalog.MethodsMarked<WorldResetAttribute>();

        // SetEquals ignores duplicates, so the counts are compared as well: a method read twice
        // would pass the next line but not this one.
        Assert.Equal(listed.Count, read.Length);
        Assert.True(listed.SetEquals(read));
        Assert.Contains(read, method => method.DeclaringType == typeof(TypeCatalogTests));
        Assert.Contains(read, method => method.DeclaringType!.Assembly == typeof(World).Assembly);

        using var first = World.CreateHeadless();
        var before = _resets;
        // The count is read after the first world is made, so exactly one reset must fall within
        // the making of the second, while the first is still open.
        using var second = World.CreateHeadless();
        Assert.Equal(before + 1, _resets);
    }

    /// <summary>
    /// What is compiled ahead is each method with code that the type declares, constructors included, and nothing inherited; for a
    /// generic type's instance, its own.
    /// </summary>
    [Theory]
    [InlineData(typeof(Probe))]
    [InlineData(typeof(World))]
    [InlineData(typeof(SafeFile))]
    [InlineData(typeof(List<string>))]
    public void TheMethodsCompiledAheadAreTheTypesOwnWithCode(Type type)
    {
        const BindingFlags everything = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // GetMethods leaves constructors out, so they are joined on. Abstract, runtime-internal
        // and P/Invoke methods have no body to compile, and a method with open type parameters,
        // such as ConvertAll on List<string>, has no single one.
        var listed = type.GetMethods(everything).Cast<MethodBase>().Concat(type.GetConstructors(everything))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters
                && (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) == 0 && (method.Attributes & MethodAttributes.PinvokeImpl) == 0)
            .Select(method => method.MethodHandle)
            .ToHashSet();

        var read = TypeCatalog.CompiledMethods(type).ToList();

        // Two empty sets are equal, so an empty answer has to be ruled out first.
        Assert.NotEmpty(read);
        Assert.True(listed.SetEquals(read), $"{listed.Count} listed, {read.Count} read");
    }

    /// <summary>Found by name, a type's own fields and properties are those that reflection lists, in its order, and only the marked when asked.</summary>
    [Theory]
    [InlineData(typeof(Probe), false)]
    [InlineData(typeof(Probe), true)]
    [InlineData(typeof(Component), true)]
    [InlineData(typeof(Indexed), false)]
    [InlineData(typeof(List<int>), false)]
    public void ATypesOwnFieldsAndPropertiesFoundByNameAreThoseReflectionLists(Type type, bool onlyAuthored)
    {
        // An empty array of marks asks for all members, not for none.
        Type[] marked = onlyAuthored ? [typeof(AuthoredAttribute)] : [];
        // Fields come before properties, and the lists are later compared in order, so the catalog
        // must keep this order too.
        var listed = type.GetFields(TypeCatalog.Declared).Concat<MemberInfo>(type.GetProperties(TypeCatalog.Declared))
            .Where(member => !onlyAuthored || member.IsDefined(typeof(AuthoredAttribute), inherit: false))
            .Select(member => (member.MetadataToken, member.Name))
            .ToList();

        // The token is compared beside the name because a name alone can't tell overloaded
        // indexers apart.
        var found = TypeCatalog.DeclaredFieldsAndProperties(type, marked).Select(member => (member.MetadataToken, member.Name)).ToList();

        Assert.Equal(listed, found);
        Assert.True(type != typeof(Probe) || !onlyAuthored || found.Count > 0, "the probe has authored members");
    }

    /// <summary>
    /// Both indexers are named Item in the metadata, so a lookup by name meets two members under
    /// one name and has to return each of them once.
    /// </summary>
    private sealed class Indexed
    {
        public int Plain = 1;

        public int this[int at] => at;

        public int this[string name] => name.Length;

        public string Name { get; set; } = "";
    }
}
