using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarvik.Foundation.Copying;

/// <summary>
/// Copies through JSON, so a copy holds exactly what the JSON form holds. This is the only JSON that names types,
/// and its text never leaves the call.
/// </summary>
public sealed class JsonCopyProvider : ICopyProvider
{
    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RecordConcreteTypes } },
    };

    public T Copy<T>(T obj)
    {
        if (obj is null)
            return obj;

        var type = obj.GetType();
        return (T)JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(obj, type, Options), type, Options)!;
    }

    private static void RecordConcreteTypes(JsonTypeInfo contract)
    {
        var declared = contract.Type;
        if (contract.Kind != JsonTypeInfoKind.Object || declared.IsSealed || declared == typeof(object))
            return;

        var concreteTypes = declared.Assembly.GetTypes()
            .Where(type => type != declared && type is { IsAbstract: false, ContainsGenericParameters: false })
            .Where(declared.IsAssignableFrom);
        foreach (var type in concreteTypes)
            (contract.PolymorphismOptions ??= new()).DerivedTypes.Add(new JsonDerivedType(type, type.FullName!));
    }
}
