using System.Text.Json.Serialization.Metadata;

namespace Tarvik.Core.Json;

/// <summary>
/// Writes a card that is held by its interface in the form of its own class, without naming that class. Reading one is refused:
/// JSON from outside cannot choose the type of a card.
/// </summary>
internal static class CardClasses
{
    private static readonly Type[] All = [.. typeof(ICard).Assembly.GetTypes().Where(IsCardClass)];

    public static void Add(JsonTypeInfo contract)
    {
        if (contract.Type != typeof(ICard) && contract.Type != typeof(IInPlayCard)) return;

        // Without a discriminator, a derived type is only ever written.
        contract.PolymorphismOptions = new();
        foreach (var card in All.Where(contract.Type.IsAssignableFrom))
            contract.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(card));
    }

    private static bool IsCardClass(Type type) =>
        type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(ICard));
}
