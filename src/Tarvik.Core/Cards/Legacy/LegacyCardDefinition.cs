using System.Text.Json.Serialization;

namespace Tarvik.Core.Cards.Legacy;

/// <summary>A definition of the first generation, which answers with a marker text while it has no id.</summary>
public abstract class LegacyCardDefinition<TAction> : CardDefinition<TAction> where TAction : ICardAction
{
    [JsonIgnore]
    public sealed override string Id
    {
        get => ObjectId ?? "[Missing ID from DB]";
        set
        {
            if (!string.IsNullOrEmpty(value))
                ObjectId = value;
        }
    }
}
