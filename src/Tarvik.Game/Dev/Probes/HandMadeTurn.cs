/*
 * Builds a take-turn request around a new board for two made-up players, serialised with options
 * that make NameType add a "$type" property to the contract of each object type.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tarvik.Core.Json;
using Tarvik.Core.Rules.State;
using Tarvik.Protocol.Matches;

namespace Tarvik.Game.Dev.Probes;

/// <summary>A turn in a form that no real match uses: a blank board, with the type of every object named.</summary>
internal static class HandMadeTurn
{
    private const string ChallengeId = "5a564c36d23ed205327ff537";
    private const int CardAmount = 7;

    /// <summary>
    /// The shared options are copied, so the type names stay out of all other JSON.
    /// </summary>
    private static readonly JsonSerializerOptions WithTypeNames = new(CoreJson.Options)
    {
        TypeInfoResolver = (CoreJson.Options.TypeInfoResolver ?? new DefaultJsonTypeInfoResolver()).WithAddedModifier(NameType),
    };

    public static MatchEventRequest Request()
    {
        var board = new Board(new InGamePlayer("hello1", CardAmount), new InGamePlayer("hello2", CardAmount));
        return new MatchEventRequest(ChallengeId, MatchEventRequest.TakeTurn, new TurnAttributes
        {
            TurnData = "A test turn",
            TurnDataJson = JsonSerializer.Serialize(board, WithTypeNames),
        });
    }

    private static void NameType(JsonTypeInfo contract)
    {
        // Lists and plain values have no properties to add to; their contracts reject the change.
        if (contract.Kind != JsonTypeInfoKind.Object)
            return;

        var name = contract.CreateJsonPropertyInfo(typeof(string), "$type");
        // Reads the run-time type, so an object held as its base class is named by its own class.
        name.Get = value => value.GetType().FullName;
        name.Order = int.MinValue;
        contract.Properties.Add(name);
    }
}
