namespace Tarvik.Game.Menus.Cards.Legacy;

/// <summary>The prototype album: a page of made-up cards, from before there was a catalogue.</summary>
public sealed class AlbumVisulizer(Func<CardContentSetter> cardTemplate, int cardsInDeck = 30) : Component
{
    private const float CardScale = 1.33f;

    protected override void OnCreated()
    {
        for (var i = 0; i < cardsInDeck; i++)
        {
            var card = cardTemplate().Spawn(this);
            (card.CardController.IsAlbum, card.CardController.UnfocusedScale) = (true, CardScale);
            card.CardController.Scaled(CardScale);
            card.SetTempUI(isAlbum: true);
        }
    }
}
