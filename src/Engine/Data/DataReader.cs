using System.Globalization;
using System.Reflection;

namespace Vantoro.Engine;

/// <summary>Turns YAML into typed values. A mistake is logged with its file, line and member, and reading goes on.</summary>
public sealed class DataReader
{
    private readonly ReferenceScope? _scope;
    private readonly SceneObject? _self;

    /// <summary>A reader for data outside a scene, where only assets can be referred to.</summary>
    public DataReader() { }

    internal DataReader(ReferenceScope scope, SceneObject self) => (_scope, _self) = (scope, self);

    /// <summary>The object whose members are read, in a scene or template.</summary>
    internal SceneObject? Self => _self;

    /// <summary>Set by the check tool: names are looked up, and values asked whether they are sound, as they are read.</summary>
    public static bool Checking { get; set; }

    /// <summary>While checking, where each object's own scale was last written, so that a size it draws at can be named there.</summary>
    public static System.Runtime.CompilerServices.ConditionalWeakTable<Transform, DataNode> ScalesWritten { get; } = new();

    [WorldReset]
    private static void ResetStatics()
    {
        Checking = false;
        ScalesWritten.Clear();
        lock (Held)
            Held.Clear();
        Taken.Clear();
    }

    /// <summary>Whether a message begins with the file and line it is about.</summary>
    private static bool IsPlaced(string message) =>
        message.IndexOf(": ", StringComparison.Ordinal) is > 0 and var end && message[..end].LastIndexOf(':') is > 0 and var colon
        && message[(colon + 1)..end].All(char.IsAsciiDigit) && end > colon + 1;

    public T? Read<T>(DataNode node) => TryRead(node, typeof(T), AuthorWords.Kind(typeof(T)), out var value) ? (T?)value : default;

    public bool TryRead(DataNode node, Type type, string what, out object? value)
    {
        try
        {
            value = Convert(node, type);
            if (Checking && value is IChecked checkedValue && checkedValue.Problem() is { } problem)
                node.Report($"{what}: {problem}");
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException or MissingMethodException)
        {
            // A fault met in another file that this one names is said at that file's line, not at each of its users.
            if (exception is not SaidAlready && IsPlaced(exception.Message))
                EngineLog.Error(exception.Message);
            else if (exception is not SaidAlready)
                node.Report($"{what}: {exception.Message}");
            value = null;
            return false;
        }
    }

    /// <summary>Sets the members that the map names and leaves the others as they are.</summary>
    public void Fill(object target, DataNode node, string? ignoredKey = null)
    {
        var type = target.GetType();
        if (node.Entries is null && node.Text is not "" && !node.IsNull)
            node.Report($"{AuthorWords.Kind(type)}: expected its members, as in {{ name: value }}");

        foreach (var (key, valueNode) in node.Entries ?? [])
        {
            if (key == ignoredKey)
                continue;
            // A member written but not read, under a slip of its name or for a value that cannot be read, has been said at its
            // line, and is not then said to be unset.
            if (DataMember.Find(type, key) is not { } member)
            {
                node.ReportKey(key, NoMember(type, key));
                if (Meant(type, key) is { } meant)
                    StandIns.LeftUnread(target, meant.Name);
            }
            else if (TryRead(valueNode, member.Type, AuthorWords.Member(type, key), out var value))
            {
                Set(target, member, key, valueNode, value);
            }
            else
            {
                StandIns.LeftUnread(target, member.Name);
            }
        }
    }

    /// <summary>The member a key that names none most likely meant, if any is near enough.</summary>
    private static DataMember? Meant(Type type, string key) =>
        LikelyName.Of(key, DataMember.Of(type).Select(member => char.IsLower(key[0]) ? char.ToLowerInvariant(member.Name[0]) + member.Name[1..] : member.Name).ToList())
            is { Length: > 0 } closest ? DataMember.Find(type, closest) : null;

    /// <summary>That the type has no such member, with the one it most likely meant, written as the key is, or else those it has.</summary>
    private static string NoMember(Type type, string key)
    {
        // A member may be found by its field and by the property over it, and is still one member: each is named once.
        var names = DataMember.Of(type).Select(member => char.IsLower(key[0]) ? char.ToLowerInvariant(member.Name[0]) + member.Name[1..] : member.Name)
            .Distinct(StringComparer.OrdinalIgnoreCase).ToList();
        var owner = typeof(Component).IsAssignableFrom(type) ? type.Name : AuthorWords.Kind(type);
        return LikelyName.Of(key, names) is { Length: > 0 } closest
            ? $"{owner} has no member '{key}' (the closest is '{closest}')"
            : $"{owner} has no member '{key}' (it has {string.Join(", ", names)})";
    }

    private static void Set(object target, DataMember member, string key, DataNode node, object? value)
    {
        var what = AuthorWords.Member(target.GetType(), key);
        if (member.Bounds is { } bounds && value is float or double or int or long or short or byte)
            value = System.Convert.ChangeType(Hold(node, what, bounds, System.Convert.ToDouble(value, CultureInfo.InvariantCulture)), value.GetType(), CultureInfo.InvariantCulture);
        member.Set(target, value);
        if (Links.IsLink(target, member))
            Links.Remember(target, member, node, key);
        if (Checking && member.Names is { } names)
            names.Check(node, what);
        // An item that could not be read is left out of the list, and the places no longer match the lines.
        if (member.ListRules is [_, ..] && node.Items is { } written)
        {
            var whole = value is IList { Count: var count } && count == written.Count;
            foreach (var (at, problem, _) in ListRuleAttribute.Broken(member.ListRules, value, written: whole ? [.. written.Select(item => item.Text ?? "")] : null))
                Refuse(whole ? written[at] : node, $"{what}: {problem}");
        }
    }

    /// <summary>
    /// The number held within its bounds. A number outside them is named at its line when checking, and otherwise said once as a
    /// warning, so that the game goes on with the nearest number it can take rather than failing where the number is used.
    /// </summary>
    /// <param name="what">The member, as in "IndicatorSettings.flashAmount".</param>
    public static double Hold(DataNode node, string what, BoundsAttribute bounds, double value)
    {
        if (bounds.Holds(value))
            return value;
        var held = double.IsNaN(value) ? bounds.Min : bounds.Held(value);
        // A number is said in the digits an author writes, as the float it was read as rather than the double it widens to.
        var number = (double)(float)value == value ? ((float)value).ToString("0.#########", CultureInfo.InvariantCulture)
            : value.ToString("0.###############", CultureInfo.InvariantCulture);
        if (Checking)
            node.Report($"{what} is {number}, which it cannot take: it takes {bounds}");
        else if (HeldOnce($"{node.File}:{node.Line}:{what}"))
            EngineLog.Warning($"{node.File}:{node.Line}: {what} is {number}, which it cannot take ({bounds}); it is read as {held.ToString(CultureInfo.InvariantCulture)}");
        return held;
    }

    /// <summary>A value the game reads otherwise than it is written: named at its line when checking, else said once as a warning.</summary>
    public static void Refuse(DataNode node, string problem)
    {
        if (Checking)
            node.Report(problem);
        else if (HeldOnce($"{node.File}:{node.Line}:{problem}"))
            EngineLog.Warning($"{node.File}:{node.Line}: {problem}");
    }

    /// <summary>Where each value of a unique member was first written, by the kind of asset, the member and the value.</summary>
    private static readonly Dictionary<(Type Kind, string Member, object Value), DataNode> Taken = [];

    /// <summary>Names a value of a <see cref="UniqueAttribute"/> member that an asset of the same kind read before it has.</summary>
    internal static void CheckUnique(object asset, DataNode node)
    {
        var kind = asset.GetType();
        foreach (var member in DataMember.Of(kind).Where(member => member.IsUnique))
        {
            if (member.Get(asset) is not { } value
                || node.Entries?.FirstOrDefault(entry => DataMember.Find(kind, entry.Key) == member).Value is not { } written)
                continue;
            if (!Taken.TryAdd((kind, member.Name, value), written) && Taken[(kind, member.Name, value)] is var first && first.File != written.File)
                Refuse(written, $"{AuthorWords.Member(kind, member.Name)} is {value}, as it is at {first.File}:{first.Line}; no two may share it, as the game finds only one of them by it");
        }
    }

    /// <summary>The members already said to be held, each said once.</summary>
    private static readonly HashSet<string> Held = [];

    private static bool HeldOnce(string where)
    {
        lock (Held)
            return Held.Add(where);
    }

    /// <summary>Reports the required members that are still unset, and tells the object that it has been read.</summary>
    /// <param name="writtenAt">For a template's component judged where the template is used: where the template writes it.</param>
    public static void Finish(object target, DataNode node, DataNode? writtenAt = null)
    {
        var inTemplate = writtenAt is null ? "" : $" (its template writes {AuthorWords.Kind(target.GetType())} at {writtenAt.File}:{writtenAt.Line})";
        foreach (var member in DataMember.Of(target.GetType()))
        {
            if (member.IsRequired && member.Get(target) is null && !StandIns.IsUnread(target, member.Name))
                node.Report($"{AuthorWords.Member(target.GetType(), member.Name)} is required{inTemplate}");
            else if (Checking && member.Names is { Optional: false } names && member.Get(target) is "" && !StandIns.IsUnread(target, member.Name))
                node.Report($"{AuthorWords.Member(target.GetType(), member.Name)} is required: the {names.Kind} it names{inTemplate}");
        }

        if (Checking && target is IChecked checkedTarget && checkedTarget.Problem() is { } problem)
            node.Report($"{(typeof(Component).IsAssignableFrom(target.GetType()) ? target.GetType().Name : AuthorWords.Kind(target.GetType()))}: {problem}{inTemplate}");
        if (Checking)
            JudgeMembers(target, node, writtenAt);

        // What the members say of each other is said where they are written: a template's own, at the template's line.
        (target as IAfterRead)?.AfterRead(writtenAt ?? node);
    }

    /// <summary>Names each judged member that is unsound with the rest, at the line that writes it, in the scene or its template.</summary>
    private static void JudgeMembers(object target, DataNode node, DataNode? writtenAt)
    {
        var type = target.GetType();
        foreach (var member in DataMember.Of(type).Where(member => member.Judged is not null))
        {
            if (member.Judged!.Problem(key => DataMember.Find(type, key)?.Get(target), member.Get(target)) is not { } problem)
                continue;
            DataNode? WrittenIn(DataNode? map) => map?.Entries?.FirstOrDefault(entry => DataMember.Find(type, entry.Key) == member).Value;
            (WrittenIn(node) ?? WrittenIn(writtenAt) ?? node).Report($"{AuthorWords.Member(type, member.Name)}: {problem}");
        }
    }

    internal object? Convert(DataNode node, Type type)
    {
        if (type == typeof(DataNode))
            return node;
        if (type.IsAssignableTo(typeof(SceneEventBase)))
            return EventBinder.Bind(node, type, this);
        if (node.IsNull)
            return type == typeof(string) && node.Text == "" ? "" : type.IsValueType ? Activator.CreateInstance(type) : null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (node.Tag is { } tag && ItemTypeOf(type) is null)
            type = TypeCatalog.Find(tag, type) ?? throw new FormatException($"'{tag}' is not a kind of {AuthorWords.Kind(type).Split(' ', 2)[1]}");
        if (ShortForms.TryRead(node, type, this, out var shortForm))
            return shortForm;
        if (type.IsAssignableTo(typeof(IDictionary)) && type.GetInterface("IDictionary`2") is { } map)
        {
            return node.Entries is not null ? ReadMap(node, type, map.GenericTypeArguments)
                : throw new FormatException($"this should be {TypeWords.Of(type)}, as in {{ name: value }}, not {(node.Items is null ? $"'{node.Text}'" : "a list")}");
        }

        if (node.Text is { } text && node.Tag is null && TryReadScalar(text, type, out var scalar))
            return scalar;
        if (ItemTypeOf(type) is { } itemType && (node.Entries is null || !TypeCatalog.IsOwn(type) || type.IsArray))
            return ReadList(node, type, itemType);
        return node.Items is not null ? ReadPositional(node, type) : ReadObject(node, type);
    }

    /// <summary>The object or component that a reference names; see docs/authoring.md for the forms.</summary>
    internal (SceneObject Owner, string? ComponentKey) Locate(string reference)
    {
        var isAsset = reference.StartsWith("asset:", StringComparison.Ordinal);
        var parts = reference[(isAsset ? "asset:".Length : 0)..].Split(':', 2);
        var owner = isAsset || _scope is null ? Resources.Load<SceneObject>(parts[0]) : _scope.Find(_self!, parts[0]);
        return (owner ?? throw new FormatException($"nothing is found at '{reference}'"), parts.ElementAtOrDefault(1));
    }

    private bool TryReadScalar(string text, Type type, out object? value)
    {
        value = type switch
        {
            _ when type == typeof(string) => text,
            { IsEnum: true } => Enum.TryParse(type, text, ignoreCase: true, out var member) ? member
                : throw new FormatException($"'{text}' is not one of {string.Join(", ", Enum.GetNames(type).Take(24))}"),
            _ when type == typeof(ulong) && text.StartsWith("0x", StringComparison.Ordinal) => System.Convert.ToUInt64(text, 16),
            _ when type.IsPrimitive || type == typeof(decimal) => ReadNumber(text, type),
            _ when type == typeof(Type) => TypeCatalog.Find(text, typeof(object)) ?? throw new FormatException($"there is no type '{text}'"),
            _ when type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]) is { } parse && parse.ReturnType.IsAssignableTo(type)
                && !Resources.IsResource(type) => parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null),
            _ when Resources.IsResource(type) => Resources.Load(text, type)
                ?? throw (type == typeof(Rendering.Sprite) && Rendering.Sprite.InBrokenSheet(text) ? new SaidAlready() : new FormatException(Missing(text, type))),
            _ when IsReference(type) => ReadReference(text, type),
            _ => null,
        };
        return value is not null;
    }

    private static object ReadNumber(string text, Type type)
    {
        object number;
        try
        {
            number = System.Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            throw new FormatException($"wants a whole number from {Lowest(type)} to {Highest(type)}, not '{text}', which does not fit");
        }
        catch (FormatException)
        {
            // YAML's older words for yes and no read here as text, and are taken for neither.
            if (type == typeof(bool))
                throw new FormatException($"wants true or false, not '{text}'{(text.ToLowerInvariant() is "yes" or "no" or "on" or "off" or "y" or "n" ? ", which is read as neither" : "")}");
            var wanted = type == typeof(char) ? "one character"
                : type == typeof(float) || type == typeof(double) || type == typeof(decimal) ? "a number, such as 1 or 0.5" : "a whole number";
            throw new FormatException($"wants {wanted}, not '{text}'");
        }

        // "NaN", "Infinity" and a number too big for a float read as numbers that no sum of the game can take.
        return number is float or double && !double.IsFinite(System.Convert.ToDouble(number, CultureInfo.InvariantCulture))
            ? throw new FormatException($"wants a number, such as 1 or 0.5, not '{text}', which the game cannot count with")
            : number;
    }

    private static string Lowest(Type type) => string.Format(CultureInfo.InvariantCulture, "{0}", type.GetField("MinValue")?.GetValue(null));

    private static string Highest(Type type) => string.Format(CultureInfo.InvariantCulture, "{0}", type.GetField("MaxValue")?.GetValue(null));

    private static bool IsReference(Type type) => type.IsAssignableTo(typeof(EngineObject)) || (type.IsInterface && TypeCatalog.IsOwn(type));

    private object ReadReference(string reference, Type type)
    {
        // An interface may be filled by a settings asset as well as by a component.
        if (type.IsInterface && Resources.Load(reference, typeof(Asset)) is { } asset && type.IsInstanceOfType(asset))
            return asset;

        var (owner, componentKey) = Locate(reference);
        if (componentKey is null && type.IsInstanceOfType(owner))
            return owner;
        var component = componentKey is null ? owner.Get(type) : ComponentKey.Parse(componentKey).FindOn(owner);
        return type.IsInstanceOfType(component) ? component
            : StandIns.Holds(owner as SceneObject) ? throw new SaidAlready() : throw new FormatException($"'{reference}' has no {type.Name}");
    }

    private static Type? ItemTypeOf(Type type) => type == typeof(string) ? null
        : (type.IsInterface && type.Name == "IEnumerable`1" ? type : type.GetInterface("IEnumerable`1"))?.GenericTypeArguments[0];

    /// <summary>What an author calls a kind of content: a picture, not a sprite.</summary>
    private static string KindOf(Type type) => type == typeof(Rendering.Sprite) ? "picture" : AuthorWords.Kind(type).Split(' ', 2)[1];

    /// <summary>A list as its author knows it: of pictures, of texts, of the objects that have a component.</summary>
    private static string ListOf(Type itemType) => itemType switch
    {
        _ when itemType.IsAssignableTo(typeof(Component)) => $"a list of objects that each have a {itemType.Name}",
        _ when itemType == typeof(Rendering.Sprite) => "a list of pictures",
        _ when itemType.IsPrimitive || itemType == typeof(string) => $"a list of {TypeWords.Of(itemType).Split(' ', 2)[^1]}s",
        _ => $"a list of {KindOf(itemType)}s",
    };

    /// <summary>That nothing of the kind has the name, a picture with the picture of its sheet that it most likely meant.</summary>
    private static string Missing(string name, Type type) =>
        type == typeof(Rendering.Sprite) ? Rendering.Sprite.NoneNamed(name) : $"there is no {KindOf(type)} '{name}'";

    private object ReadList(DataNode node, Type type, Type itemType)
    {
        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        foreach (var itemNode in node.AsList)
        {
            if (TryRead(itemNode, itemType, ListOf(itemType), out var item))
                items.Add(item);
        }

        if (!type.IsArray)
            return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, items)!;
        var array = Array.CreateInstance(itemType, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    private IDictionary ReadMap(DataNode node, Type type, Type[] keyAndValue)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (keyText, valueNode) in node.Entries!)
        {
            if (!TryReadScalar(keyText, keyAndValue[0], out var key))
                throw new FormatException($"'{keyText}' is not {TypeWords.Of(keyAndValue[0])}");
            if (TryRead(valueNode, keyAndValue[1], keyText, out var value))
                map[key!] = value;
        }

        return map;
    }

    /// <summary>A list stands for a constructor's arguments, as in <c>[0.5, 1]</c> for a curve key.</summary>
    private object ReadPositional(DataNode node, Type type)
    {
        var items = node.Items!;
        var constructor = type.GetConstructors()
            .Where(candidate => candidate.GetParameters() is var all && all.Length >= items.Count && all.Skip(items.Count).All(p => p.IsOptional))
            .MinBy(candidate => candidate.GetParameters().Length) ?? throw new FormatException($"a list of {items.Count} is not {TypeWords.Of(type)}");
        return constructor.Invoke([.. constructor.GetParameters().Select((p, i) => i < items.Count ? Positional(items[i], type, p) : Type.Missing)]);
    }

    /// <summary>A value given by its place, held to the bounds of the record's member of that name.</summary>
    private object? Positional(DataNode item, Type type, ParameterInfo parameter)
    {
        var value = Convert(item, parameter.ParameterType);
        return type.GetProperty(parameter.Name!)?.GetCustomAttribute<BoundsAttribute>() is { } bounds && value is float or double or int or long
            ? System.Convert.ChangeType(Hold(item, $"a {type.Name.ToLowerInvariant()}'s {parameter.Name!.ToLowerInvariant()}", bounds, System.Convert.ToDouble(value, CultureInfo.InvariantCulture)), value.GetType(), CultureInfo.InvariantCulture)
            : value;
    }

    private object ReadObject(DataNode node, Type type)
    {
        if (type.IsAbstract || type.IsAssignableTo(typeof(Component)) || (node.Entries is null && node.Tag is null))
            throw new FormatException(node.Text is null ? $"say which {type.Name} this is, with !TypeName or a path" : $"'{node.Text}' is not {TypeWords.Of(type)}");
        var value = Create(type);
        Fill(value, node);
        Finish(value, node);
        return value;
    }

    /// <summary>Positional records have no empty constructor; they start from their parameters' defaults.</summary>
    private static object Create(Type type)
    {
        if (type.GetConstructor(TypeCatalog.Declared, []) is not null || type.GetConstructors().MinBy(c => c.GetParameters().Length) is not { } shortest)
            return Activator.CreateInstance(type, nonPublic: true)!;
        return shortest.Invoke([.. shortest.GetParameters().Select(parameter => parameter.IsOptional ? Type.Missing : null)]);
    }

    /// <summary>A value that cannot be read for a fault already said where it lies, such as a picture of a broken sheet.</summary>
    internal sealed class SaidAlready() : FormatException("said where the fault lies");
}
