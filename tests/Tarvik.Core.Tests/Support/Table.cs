using System.Collections;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Effects;
using Tarvik.Foundation.Routines;
using Tarvik.Simulation;

namespace Tarvik.Core.Tests.Support;

/// <summary>
/// A position set up by hand and played by hand. Announcements are released at once and requests wait for the test.
/// Every finished turn is replayed from its JSON on a second board, which must end up the same.
/// </summary>
internal sealed class Table
{
    public const string Home = "home";
    public const string Away = "away";

    private readonly CardCatalogue catalogue = new();
    private Routine? routine;
    private Board? mirror;

    /// <summary>Both players have opened the first round, unless asked otherwise, and it is the home player's turn.</summary>
    public Table(bool isOpened = true)
    {
        InGamePlayer Seat(string id) => new(new PlayerDataModel { Id = id }, catalogue);
        Engine.Init(new Board(Seat(Home), Seat(Away)), Home);
        Board.SetPlayerTurnOrder([Home, Home, Home]);
        Board.PassTurn();
        if (isOpened)
        {
            Board.StartRound(Home);
            Board.StartRound(Away);
            Board.IsDrawCardTurn = false;
        }

        Engine.OnProcessEvent += (_, trigger, state, card) =>
        {
            if (state == CardProcessorState.BeforeProcess)
                Announced.Add($"{(int)trigger}{card?.Name}");
            Engine.ContinueFlow();
        };
        Engine.OnUserActionRequired_SelectCard += (_, request, cards) => Ask(request, cards.Select(card => card.Name));
        Engine.OnUserActionRequired_SelectSlot += (_, request, slots) => Ask(request, slots.Select(slot => $"{slot.Id}"));
    }

    public ActionManager Engine { get; } = new() { IsSilent = true, SeedSource = () => 7 };

    public Board Board => Engine.Board;

    /// <summary>The record of the latest turn.</summary>
    public UserTurnData Record { get; private set; } = new();

    /// <summary>What the engine is waiting for.</summary>
    public MayRequireUserInteractionEvent? Request { get; private set; }

    /// <summary>The card names or slot ids that the request offers.</summary>
    public string Offered { get; private set; } = "";

    /// <summary>Each event of the latest turn as its trigger's number and its card's name.</summary>
    public List<string> Announced { get; } = [];

    /// <summary>The names and powers on the ice, as "slot:name=power".</summary>
    public string Ice => string.Join(' ', Engine.GetCardsOnBoard().Select(card =>
        $"{card.LastKnownLocation.SelectLocationIndex}:{card.Name}={card.CurrentPower}"));

    /// <summary>A card's in-play id is its name.</summary>
    public IInPlayCard this[string name] => Engine.FindCard(name) ?? throw new KeyNotFoundException(name);

    public string Names(CardLocation zone, string playerId = Home) =>
        string.Join(' ', Board.GetPlayer(playerId)!.GetCards(zone).Select(card => card.Name));

    public Table Knowing(CardV2 card)
    {
        catalogue.AddCard(card);
        return this;
    }

    public Table Standing(int slotId, CardV2 card, string playerId = Home)
    {
        Board.Slots[slotId].AddCard(Make(card, playerId));
        return this;
    }

    public Table Holding(params CardV2[] cards) => With(CardLocation.Hand, Home, cards);

    public Table With(CardLocation zone, string playerId, params CardV2[] cards)
    {
        foreach (var card in cards)
            Board.GetPlayer(playerId)!.AddCard(zone, Make(card, playerId));
        return this;
    }

    /// <summary>Runs the current turn up to its first request.</summary>
    public Table Start()
    {
        mirror = Board.Clone();
        HideUntouchedCards(mirror.GetPlayer(Board.CurrentPlayerTurnId)!);
        Record = Engine.CurrentTurnData;
        Announced.Clear();
        routine = new Routine(Engine.HandleTurn());
        return Go();
    }

    /// <summary>Starts a turn and plays this card, leaving a spare in the hand so that no shot is forced.</summary>
    public Table Play(CardV2 card, int slotId) => Holding(card, Skater("spare", 1)).Start().Choose(card.Name).Choose(slotId);

    public Table Choose(string name) => Send(am =>
    {
        am.SelectCard((SelectCardEvent)Request!, this[name]);
        am.ContinueFlow();
    });

    public Table Choose(int slotId) => Send(am =>
    {
        am.SelectSlot((SelectSlotEvent)Request!, slotId);
        am.ContinueFlow();
    });

    public Table Decline() => Send(am =>
    {
        Request!.DidCancel = true;
        am.ContinueFlow();
    });

    public Table PressShoot() => Send(am => am.Shoot(Board.CurrentPlayerTurnId!, ShootStatus.ShootByButtonClick));

    public Table Send(Action<ActionManager> input)
    {
        input(Engine);
        if (!Engine.IsFlowPaused)
            Request = null;
        return Go();
    }

    /// <summary>Runs one of the engine's routines outside any turn.</summary>
    public Table Run(IEnumerator steps)
    {
        routine = new Routine(steps);
        return Go();
    }

    /// <summary>The latest turn's events from the play's first on.</summary>
    public string EventsOfPlay() => string.Join(' ', Announced.SkipWhile(name => !name.StartsWith("200")));

    private static void HideUntouchedCards(InGamePlayer player)
    {
        foreach (var zone in new[] { player.Deck, player.Hand })
        {
            var seen = zone.ConvertAll(card =>
                card is { Buffs: [], ProcessedActions: [], ChangeInPower: 0 } ? new PlaceholderCard(card.InPlayId) : card);
            zone.Clear();
            zone.AddRange(seen);
        }

        player.UpdateLastKnownLocationForCards();
    }

    private InPlayCard Make(CardV2 card, string playerId) => new(card.Id, card.Name, playerId, Knowing(card).catalogue);

    private void Ask(MayRequireUserInteractionEvent request, IEnumerable<string> offered) =>
        (Request, Offered) = (request, string.Join(' ', offered));

    private Table Go()
    {
        for (var frame = 0; routine!.Step() && Request is null; frame++)
            Assert.True(frame < 100, "The engine waits without having asked for anything.");
        if (routine.IsOver && mirror is not null)
            Replay(mirror);
        return this;
    }

    private void Replay(Board other)
    {
        mirror = null;
        Record.OnPrepareForServer();
        Board.PassTurn();

        var opponent = new AutoPlayer(other, Away, new RandomStrategy(0));
        opponent.Engine.OnUserActionRequired_SelectCard += (_, request, _) => Assert.Fail($"The replay asked for {request.Id}.");
        opponent.Engine.OnUserActionRequired_SelectSlot += (_, request, _) => Assert.Fail($"The replay asked for {request.Id}.");
        opponent.Replay(UserTurnData.FromJson(Record.ToJson()));
        Assert.Null(BoardCheck.FindDifference(Board, other));
    }
}
