using Tarvik.Core.Cards;
using Tarvik.Game.Online.Catalogue;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Menus.Shop;

/// <summary>One card out of a pack. It turns face up, and says whether it is new or what it earned.</summary>
public sealed class PacksCardBehaviour(
    CardFace face, Image back, SceneObject newHolder, SceneObject duplicateHolder, Label duplicateLabel) : Component
{
    private const float HalfTurnSeconds = 0.12f;

    public ICard? Card { get; private set; }

    public static string GetZoneType(IEnumerable<ZoneType> zones) => CardFace.GetZoneType(zones);

    /// <remarks>
    /// The drawer comes out at once, hidden behind the portrait's half, so that it is painted with the rest of the card
    /// while that waits to be turned.
    /// </remarks>
    public void SetCard(ICard card, int coins)
    {
        Card = card;
        face.Show(card, CardResourcesAtlas.GetPortrait(card));
        face.AddMarks(card);
        face.BottomInfoPart.Active = true;
        SetDuplicate(coins);
    }

    public void SetDuplicate(int coins)
    {
        duplicateLabel.Text = $"+{coins}";
        duplicateHolder.Transform.Scaled(0.3f).ScaleTo(1, 0.3f);
    }

    public void StartAnimation(bool isDuplicate, Action onComplete)
    {
        (duplicateHolder.Active, newHolder.Active) = (isDuplicate, !isDuplicate);
        newHolder.Transform.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack).After(2 * HalfTurnSeconds);
        face.Scaled(0, 1);
        back.Transform.ScaleX(0, HalfTurnSeconds, Ease.InQuad).Then(TurnFaceUp);
        Transform.PunchScale(0.3f * Transform.LocalScale.X, 0.4f).Then(onComplete);
    }

    public void Remove() => Object.Inactive().Destroy();

    private void TurnFaceUp()
    {
        face.Transform.ScaleX(1, HalfTurnSeconds);
        face.BottomHolderTransform.MoveLocalY(-CardArt.DrawerDrop, 0.3f, Ease.OutBack).After(HalfTurnSeconds);
    }
}
