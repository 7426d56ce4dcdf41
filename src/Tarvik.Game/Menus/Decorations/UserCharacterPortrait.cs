/*
 * Shows the current deck's goalie, read when SetPortrait is called, and switches the image off
 * when there is no picture.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Online.Catalogue;

namespace Tarvik.Game.Menus.Decorations;

/// <summary>The goalie of the current deck, breathing slowly.</summary>
public sealed class UserCharacterPortrait(Image portrait, Transform glare) : Component
{
    private readonly Vector2 glareStart = glare.AnchoredPosition;

    public void SetPortrait()
    {
        portrait.Picture = CardResourcesAtlas.GetPortrait(UserDeck.Current.AsCards().Find(card => card.IsGoalie()));
        portrait.Enabled = portrait.Picture is not null;
    }

    public void UserCharacterPortrait_Glare()
    {
        // The move ends at a fixed height, so without this reset a second run would start where it
        // is meant to finish.
        glare.AnchoredPosition = glareStart;
        glare.MoveAnchoredY(glareStart.Y - 350, 0.3f);
    }

    protected override void OnStarted()
    {
        Transform.MoveAnchoredY(Transform.AnchoredPosition.Y - 12, 4, Ease.InOutCubic).Yoyo();
        SetPortrait();
    }
}
