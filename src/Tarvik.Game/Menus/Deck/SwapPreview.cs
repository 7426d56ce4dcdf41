using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Cards;

namespace Tarvik.Game.Menus.Deck;

/// <summary>Keeps the card that waits to enter the deck in view, for the player to weigh against those it may replace.</summary>
public sealed class SwapPreview(Func<UICardContent> cardTemplate, Transform holder, Label title, Label rules) : Component
{
    public void Show(string cardId)
    {
        var card = CardResources.Catalogue.GetRequiredCard(cardId);
        holder.DestroyChildren();
        cardTemplate().Spawn(holder).InitWithoutFancy(card);
        title.Text = $"{card.Name} comes in";
        rules.Text = card.Description;
        Transform.StopTweens();
        Transform.Scaled(1, 0).ScaleY(1, 0.3f, Ease.OutBack);
    }
}
