/*
 * Fills a prototype card with random figures, name, rules and portrait, and staggers its
 * appearance. SetTempUI writes the face once; activation hides the first child and brings it back
 * after a random delay. The cards share one counter, which lengthens the longest possible delay
 * with each activation and returns to zero when a card is deactivated.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Menus.Cards.Legacy;

/// <summary>A card of the prototype album, filled at random. Cards activated together show up one after another.</summary>
/// <param name="art">The portraits to choose from.</param>
public sealed class CardContentSetter(CardFace face, CardController cardController, IReadOnlyList<Picture> art) : Component
{
    private const float DelayPerCard = 0.02f;

    private static readonly string[] Positions = ["N", "D", "O"];
    private static readonly string[] Names = ["Aalto", "Berglund", "Cormier", "Dvorak", "Eklund", "Fontaine", "Gagnon"];

    private static readonly string[] Rules =
        ["On Enter: Draw 2 cards", "On Enter: -1 to target skater", "On Knocked Out: -2 to all opponents", "Tenacious", ""];

    public CardController CardController => cardController;

    /// <summary>
    /// Only this child is hidden and shown, so the card needs at least one child.
    /// </summary>
    private SceneObject FirstChild => Transform.Children[0].Object;

    public void SetTempUI(bool isAlbum)
    {
        face.PowerLabel.Text = $"{Dice.Next(1, 10)}";
        face.ShirtNumberLabel.Text = $"{Dice.Next(10, 100)}";
        face.TitleLabel.Text = Dice.Pick(Names);
        face.RulesLabel.Text = Dice.Pick(Rules);
        face.CardRenderer.Picture = Dice.Pick(art);
        face.ShowPositions(Dice.Pick(Positions));
        face.ShowRarity(Dice.Pick(Enum.GetValues<Rarity>()));
        if (isAlbum)
            cardController.ExpandInfo();
    }

    protected override void OnActivated()
    {
        FirstChild.Active = false;
        // The counter rises before it is used: the first card waits at most 0.02 seconds, the
        // thirtieth at most 0.6.
        CallAfter(Dice.Between(0, ++Stage.Shared<Activations>().Count * DelayPerCard), EnableChild);
    }

    protected override void OnDeactivated()
    {
        Stage.Shared<Activations>().Count = 0;
        // A call still pending would otherwise show the child again after it is hidden below.
        CancelCall(nameof(EnableChild));
        FirstChild.Active = false;
    }

    private void EnableChild() => FirstChild.Active = true;

    private sealed class Activations
    {
        public int Count { get; set; }
    }
}
