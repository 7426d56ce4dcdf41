using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Engine;
using Tarvik.Game.Online.Catalogue;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.MatchView.Cards;

/// <summary>Keeps the face of a card in a match true to its power and its owner. The face is its object's first child.</summary>
public sealed class SpriteCardContentSetter(CardFace face, Particles powerChangeParticle) : Component
{
    // How many faces were activated since one was last deactivated; later ones wait longer to appear.
    private static int count;

    private readonly List<Image> puckRenderers = face.PuckHolder.AllBelow<Image>(includeInactive: true);
    private readonly List<Color> origPuckColors = [];
    private IInPlayCard card = null!;
    private bool puckColorSet;

    public CardFace Face => face;

    public static bool ShowSmallAttributeVisualizer(SpecialAttribute attribute) => AttributeVisualizer.HasBadge(attribute);

    public void Init(ActionManager am, IInPlayCard shown)
    {
        card = shown;
        face.Show(card, CardResourcesAtlas.GetPortrait(card));
        face.AddMarks(card);
        face.SetAllyStatusColor(am.LocalPlayerId == card.PlayedBy);
        UpdateValues();
    }

    public void UpdateValues()
    {
        if (card.IsManager())
            return;

        face.PowerLabel.Text = $"{card.CurrentPower}";
        if (puckColorSet)
            ResetPuckColors();
    }

    /// <summary>Shows whatever has happened to the card's power and attributes since they were last shown.</summary>
    public void ShowChanges()
    {
        face.AddMarks(card);
        if (face.PowerLabel.Text != $"{card.CurrentPower}")
            AnimatePowerLabel(card.CurrentPower);
    }

    public void AnimatePowerLabel(int toPower)
    {
        if (card.IsManager())
            return;

        face.PuckHolder.FinishTweens();
        face.PowerLabel.Text = $"{toPower}";
        powerChangeParticle.Play();
        face.PuckHolder.PunchScale(new Vector3(3), 0.3f, vibrato: 10, elasticity: 1);
    }

    /// <summary>Turns the dark puck to its owner's colour, the first time the card is placed.</summary>
    public void PuckColorEffect(bool isAlly)
    {
        if (puckColorSet)
            return;

        var side = Palette.SideOf(isAlly);
        foreach (var renderer in puckRenderers)
        {
            origPuckColors.Add(renderer.Color);
            var remainder = Vector4.Max(side.ToVector() - renderer.Color.ToVector(), Vector4.Zero);
            renderer.TintTo(Color.FromVector(remainder).WithAlpha(side.A), 1, Ease.OutCirc);
        }

        puckColorSet = true;
    }

    public void ResetPuckColors()
    {
        foreach (var (renderer, color) in puckRenderers.Zip(origPuckColors))
        {
            renderer.StopTweens();
            renderer.Color = color;
        }
    }

    public void SetTempUI(bool isAlbum)
    {
        face.ShirtNumberLabel.Text = $"{Dice.Next(10, 100)}";
        if (isAlbum)
            face.BottomHolderTransform.Shifted(y: -CardArt.DrawerDrop);
    }

    protected override void OnActivated() => CallAfter(Dice.Between(0, ++count * 0.02f), EnableChild);

    protected override void OnDeactivated()
    {
        count = 0;
        face.Object.Active = false;
    }

    private void EnableChild() => face.Object.Active = true;
}
