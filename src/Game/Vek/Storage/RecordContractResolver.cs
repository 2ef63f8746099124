using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Vek.Storage;

/// <summary>Keeps JSON short without losing anything on the way back.</summary>
internal sealed class RecordContractResolver : DefaultContractResolver
{
    /// <summary>A record declared as IThing needs no type marker when it is a plain Thing.</summary>
    protected override JsonContract CreateContract(Type objectType) => base.CreateContract(
        objectType.IsInterface && objectType.IsAssignableTo(typeof(IStorage))
        && TypeNames.Find(objectType.Name[1..]) is { IsAbstract: false } plain && plain.IsAssignableTo(objectType)
            ? plain
            : objectType);

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        if (contract.DefaultCreator is { } create && contract.OverrideCreator is null)
        {
            var untouched = new Lazy<object>(create);
            foreach (var property in contract.Properties.Where(property => property.Writable))
                OmitWhileDefault(property, untouched);
        }

        return contract;
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        property.Writable |= member is PropertyInfo { CanWrite: true };
        // Otherwise an untyped member is read as the type of whatever it held before.
        if (property.PropertyType == typeof(object))
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
        return property;
    }

    /// <summary>A default value is left out only when a new object holds it too, since that is what reading would give back.</summary>
    private static void OmitWhileDefault(JsonProperty property, Lazy<object> untouched)
    {
        if (property.DefaultValueHandling is not (null or DefaultValueHandling.Ignore))
            return;
        property.DefaultValueHandling = DefaultValueHandling.Include;
        if ((property.DefaultValue ?? TypeUtil.GetDefaultValue(property.PropertyType!)) is not { } standard)
            return;

        var (values, isWanted) = (property.ValueProvider!, property.ShouldSerialize);
        property.ShouldSerialize = owner =>
            isWanted?.Invoke(owner) != false && !(standard.Equals(values.GetValue(owner)) && standard.Equals(values.GetValue(untouched.Value)));
    }
}
