using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Tarvik.Content.Language;
using Tarvik.Content.Teams.Atlantic;
using Tarvik.Content.Teams.Common;
using Tarvik.Content.Teams.Metro;
using Tarvik.Content.Teams.Pacific;
using Tarvik.Core.Cards.Decks;

namespace Tarvik.Content;

/// <summary>Every card of the game. The definitions are shared by all matches and threads: never change one.</summary>
public static class CardSet
{
    public const string BrannicId = "5af5a78ed4dfef0507bbf205";

    /// <summary>Raise it when portraits change and no card does, so that devices fetch them again.</summary>
    private const int ArtRevision = 4;

    internal static Roster[] Rosters { get; } =
    [
        StartingLineUp.Roster, FreeAgents.Roster, Trainees.Roster,
        Storm.Roster, Snowflakes.Roster, Bashers.Roster,
        Eagles.Roster, Deadeyes.Roster, Parrots.Roster,
        Pirhanas.Roster, Vedozovo.Roster, Royals.Roster, SparringSquad.Roster,
    ];

    /// <summary>In catalogue order, with the tutorials' cards and those that only effects create.</summary>
    public static IReadOnlyList<CardV2> All { get; } =
        [.. Rosters.SelectMany(roster => roster.Cards.Select(card => card.Publish(roster.Team)))];

    /// <summary>The cards that a player can own and put in a deck.</summary>
    public static IReadOnlyList<CardV2> Collectible { get; } = [.. All.Where(card => card.IsCollectible())];

    public static CardCatalogue Catalogue { get; } = new(All);

    /// <summary>The catalogue as the login reply publishes it.</summary>
    public static string Json { get; } = Catalogue.ToJson();

    /// <summary>A positive digest of the set, not a counter: it differs whenever a card does.</summary>
    public static int Version { get; } =
        (BinaryPrimitives.ReadInt32BigEndian(SHA256.HashData(Encoding.UTF8.GetBytes(Json + ArtRevision))) & int.MaxValue) | 1;

    /// <summary>The cards that every new player owns.</summary>
    public static IReadOnlyList<string> StartingDeckIds => StartingDeckVariant.CardIds;

    /// <exception cref="KeyNotFoundException">No card has the name.</exception>
    public static CardV2 Named(string name) =>
        All.FirstOrDefault(card => card.Name == name) ?? throw new KeyNotFoundException($"No card is named '{name}'.");
}
