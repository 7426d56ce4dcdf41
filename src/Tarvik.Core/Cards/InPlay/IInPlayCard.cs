using Tarvik.Core.Cards.Legacy;

namespace Tarvik.Core.Cards.InPlay;

/// <summary>One card in one match.</summary>
public interface IInPlayCard : ICard, ISelectable<SelectCardEvent>
{
    /// <summary>Carries the new power, then the previous one.</summary>
    event Action<int, int>? OnPowerChanged;

    /// <summary>The card's key within the match, the same on both devices.</summary>
    string InPlayId { get; set; }

    /// <summary>The definition.</summary>
    ICard Card { get; }

    /// <summary>The owner's player id.</summary>
    string PlayedBy { get; }

    int CurrentPower { get; }

    int ChangeInPower { get; }

    SelectCardEvent LastKnownLocation { get; }

    SelectCardEvent PreviousLocation { get; }

    List<Buff> Buffs { get; }

    /// <summary>The ids of this card's actions that have fired, once for each firing.</summary>
    List<string> ProcessedActions { get; }

    bool WasKnockedOut { get; set; }

    /// <summary>A routine that changes the power and has the engine deal with what follows.</summary>
    /// <param name="canTakeBelowZero">When false, a decrease only takes back earlier gains.</param>
    IEnumerator AddChangeInPower(ActionManager am, int changeInPower, bool canTakeBelowZero);

    void AddBuff(Buff buff);

    /// <summary>Does nothing: a card's actions are those of its definition.</summary>
    void AddCardAction(CardAction cardAction);

    void AddAttribute(SpecialAttribute attribute);

    /// <summary>Removes every buff that has this one's id.</summary>
    void RemoveBuff(Buff buff);

    void RemoveAttribute(SpecialAttribute attribute);

    bool HasBuffId(string buffId);

    bool HasAttribute(SpecialAttribute attribute);

    /// <exception cref="InvalidOperationException">The definition carries actions of another type.</exception>
    List<TAction> GetCardActions<TAction>() where TAction : ICardAction;

    /// <summary>Takes power, attributes, buffs and fired actions back to the definition's start.</summary>
    void Reset();

    void UpdateLastKnownLocation(CardLocation location, int locationIndex);

    /// <summary>What a copy through JSON would give, made member by member and still tied to its catalogue.</summary>
    IInPlayCard Copy();
}
