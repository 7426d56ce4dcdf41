/*
 * Finds the deck's division from its cards and fades the images to match. Each deck change,
 * addition or removal starts a fresh search. The card found gives a division, and the division a
 * tint.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Services;

namespace Tarvik.Game.Menus.Deck;

/// <summary>Tints the images on and under its object in the colour of the deck's division.</summary>
public sealed class DeckSlotManager(DeckHandler builder) : Component
{
    private static readonly Color NoDivision = Color.Black.WithAlpha(0.3f);

    public Division CurrentDivision { get; private set; }

    /// <summary>Common has none.</summary>
    public static Color? ColorOf(Division division) => division switch
    {
        Division.Atlantic => TarvikColors.ATLANTIC,
        Division.Metro => TarvikColors.METRO,
        Division.Pacific => TarvikColors.PACIFIC,
        Division.Central => TarvikColors.CENTRAL,
        _ => null,
    };

    /// <summary>
    /// The first card outside Common decides for the whole deck.
    /// </summary>
    public void SearchForDivision() =>
        GoalieDivisionCheck(UserDeck.Current.AsCards().Find(card => card.Division != Division.Common)?.Id);

    /// <summary>Takes on the division of this card, goalie or not.</summary>
    public void GoalieDivisionCheck(string? cardId)
    {
        var division = CardResources.GetCard(cardId)?.Division ?? Division.Common;
        var color = ColorOf(division);
        // A division without a colour is recorded as Common too.
        CurrentDivision = color is null ? Division.Common : division;
        // A colour of alpha 1 is used at 0.7.
        SetSlotColors(color?.WithAlpha(color.Value.A - 0.3f) ?? NoDivision);
    }

    public void SetSlotColors(Color color)
    {
        foreach (var (index, image) in this.AllBelow<Image>().Index())
        {
            image.StopTweens();
            // Each image starts 0.01 s after the one before, so the tenth waits 0.09 s.
            image.TintTo(color, 0.2f).After(index * 0.01f);
        }
    }

    protected override void OnStarted()
    {
        builder.OnDeckChanged += SearchForDivision;
        builder.OnCardAdded += _ => SearchForDivision();
        builder.OnCardRemoved += _ => SearchForDivision();
        // Subscribing does not replay earlier events, so the present deck is searched once here.
        SearchForDivision();
    }
}
