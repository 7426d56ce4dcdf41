using System.Text.Json.Serialization;
using Tarvik.Backend.Accounts;
using Tarvik.Backend.Commerce;
using Tarvik.Backend.Matches;
using Tarvik.Backend.Matchmaking;

namespace Tarvik.Backend.Storage;

[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(Account))]
[JsonSerializable(typeof(Search))]
[JsonSerializable(typeof(Invitation))]
[JsonSerializable(typeof(Deal))]
[JsonSerializable(typeof(SigningKey))]
[JsonSerializable(typeof(Order))]
[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class StorageJson : JsonSerializerContext;
