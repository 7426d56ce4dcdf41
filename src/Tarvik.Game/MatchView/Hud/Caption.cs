using Tarvik.Core.Cards;
using Tarvik.Game.Online.Catalogue;

namespace Tarvik.Game.MatchView.Hud;

/// <summary>Spells out, for a few seconds, an effect that cannot be read off its card: it is over too soon, or is asking for a target.</summary>
public sealed class Caption(Graphic backdrop, Image portrait, Label title, Label text) : Component
{
    private const float ReadingSeconds = 4.5f;

    public void Show(ICard card, bool isAlly = false)
    {
        backdrop.Color = Palette.SideOf(isAlly);
        (portrait.Picture, title.Text, text.Text) = (CardResourcesAtlas.GetPortrait(card), card.Name, card.Description);
        Object.StopTweens();
        (Object.Active, Object.Opacity) = (true, 1);
        Transform.Scaled(1, 0).ScaleY(1, 0.25f, Ease.OutBack);
        Object.FadeTo(0, 0.4f).After(ReadingSeconds).Then(() => Object.Active = false);
    }
}
