/*
 * Assembles the object trees of a playable card and of a board slot. Card() takes the face from
 * CardFaceBuilder, hangs the shadow, glows and sparks on its top holder, and passes the kept
 * references on to the components that drive them. Those are made in order of need: the controller
 * and content setter first, then the VisualCard that takes both, then the drag behaviour that
 * takes the card. Slot() stands apart and shares the resting scale and the offered colour with it.
 */
using Tarvik.Game.MatchView.Banners;
using Tarvik.Game.MatchView.CardMotion;
using Tarvik.Game.MatchView.Cards;
using Tarvik.Game.Scenes.Cards;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Scenes.Match;

/// <summary>A card of the match, and the slot that takes it. Both are laid out in a card's own units, 35 by 45.</summary>
internal static class MatchCardBuilder
{
    private const int BehindBothHalves = -1;

    /// <summary>
    /// Already multiplied by the match scale, so whatever is sized by it must not be scaled by
    /// CardArt.MatchScale again. The pictures in Card() and Rim() take that scale themselves
    /// instead.
    /// </summary>
    private static readonly Vector2 Size = CardArt.Size * CardArt.MatchScale;

    public static VisualCard Card()
    {
        var face = CardFaceBuilder.ForMatch();
        face.VizualizedCardEffectHolder.Add(new VisualizedCardEffectsHandler());
        face.BottomInfoPart.Add(new HitBox());
        var collider = face.TopHolderTransform.With(new HitBox(Size.X, Size.Y));

        // The five layers start unseen in two ways. Shadow, halo and outline are inactive, while
        // the two glows are active at alpha 0, so a glow is brought up by its alpha and the others
        // by activating them.
        Ui.Group(
                Ui.Image(CardArt.Shadow).WithAlpha(0.5f).Scaled(CardArt.MatchScale).At(7, -14).Inactive().Keep(out var shadow),
                Pulsing(Rim(Palette.Gold)).Inactive().Keep(out var halo),
                Ui.Group(Pulsing(Rim(Palette.Offered)), Edged(MatchParticles.Offered)).Inactive().Keep(out var outline),
                Ui.Image(Skins.Glow).Tinted(Palette.Offered).WithAlpha(0).Sized(130).Keep(out var colouredGlow),
                Rim(Color.White).WithAlpha(0).Keep(out var whiteGlow))
            .Sorted(BehindBothHalves).Spawn(face.TopHolderTransform);
        var powerSparks = Particles.Of(MatchParticles.Sparks).Tinted(Palette.Gold).Sized(64).Scaled(0.2f).At(-13, 18.3f)
            .Spawn(face.TopHolderTransform);

        // Slot() uses the same resting scale, so the sizes compare directly: a slot of 39 by 48.5
        // leaves 2 units on either side of a 35 by 45 card and 1.75 above and below.
        var root = new SceneObject("Match card", face, UseButton().Keep(out var use).Inactive())
            .Sized(Size.X, Size.Y).Scaled(SpriteCardController.RestingScale);
        // The shock wave, ice shards and gold dust are spawned under the root once, together with
        // the card. The cracks are handed over as a method instead, so they come into being when
        // that is called.
        var controller = root.Add(new SpriteCardController
        {
            SortingGroup = root.Add(new SortingGroup(MatchLayers.Cards)),
            TopHolderTransform = face.TopHolderTransform,
            BottomHolderTransform = face.BottomHolderTransform,
            BottomInfoPart = face.BottomInfoPart,
            RulesGameObject = face.RulesLabel,
            BottomDistance = CardArt.DrawerDrop * CardArt.MatchScale,
            UseGoalieButton = use,
            PowerHalo = halo,
            Back = Ui.Layer().Spawn(root).With(new CardBack(CardArt.AllyBack, CardArt.OpponentBack)),
            DragGlow = root.Add(new DragSelectGlow([whiteGlow], [colouredGlow], shadow)),
            Impacts = new CardImpacts(
                root.Add(new SoundSource()),
                SmashParticle: [Particles.Of(MatchParticles.ShockWave).Spawn(root), Edged(MatchParticles.IceShards).Spawn(root)],
                GoldParticle: Edged(MatchParticles.GoldDust).Spawn(root),
                Cracks),
        });

        // The order is forced by the references: the card needs the setter and the controller, the
        // drag behaviour needs the card and the top half's hit box, and the button can be tied to
        // card.Use only once the card exists.
        var card = root.Add(new VisualCard(root.Add(new SpriteCardContentSetter(face, powerSparks)), controller, outline));
        root.Add(new SpriteDragable(card, collider));
        use.OnClick += card.Use;
        return card;
    }

    /// <summary>It takes the pointer before a card that stands on it, or hovers over it.</summary>
    public static VisualBoardSlot Slot(Vector3 place) =>
        new SceneObject("Slot",
                MatchArt.Image("slot").Tinted(Palette.Offered).Fill().Keep(out var fill),
                MatchArt.Image("slot-outline").Tinted(Palette.Offered.Darker(0.2f)).Fill(),
                Particles.Of(MatchParticles.Offered with { Rate = 40, Speed = (10, 24) }).Fill().Inactive().Keep(out var hover))
            .Sized(39, 48.5f).Scaled(SpriteCardController.RestingScale).At(place).Sorted(MatchLayers.Offered).Inactive()
            .With(new HitBox(48, 48.5f))
            .With(new VisualBoardSlot(fill, hover));

    private static Image Rim(Color color) => Ui.Image(CardArt.Glow).Tinted(color).Scaled(CardArt.MatchScale);

    /// <summary>
    /// Alpha is set to 1 before the fade, so a run of the entrance starts at full strength whatever
    /// an earlier one left behind, then swings between 1 and 0.6.
    /// </summary>
    private static Entrance Pulsing(Image glow) =>
        glow.With(new Entrance(_ => glow.WithAlpha(1).FadeTo(0.6f, 0.7f, Ease.InOutSine).Yoyo()));

    /// <summary>
    /// The styles passed here have FromEdge set, GoldDust by copying IceShards, so this size is
    /// what places their particles along the border of the card.
    /// </summary>
    private static Particles Edged(ParticleStyle style) => Particles.Of(style).Sized(Size.X, Size.Y);

    /// <summary>
    /// The face is laid out at 380 by 150 and scaled by 0.11 to 41.8 by 16.5, which just fits the
    /// 42 by 17 of the button. A change to one pair of numbers needs the other changed too.
    /// </summary>
    private static SpriteButton UseButton() =>
        new SceneObject("Use", HudBuilder.ButtonFace(ButtonStyle.Primary, "Use power", out _).Sized(380, 150).Scaled(0.11f))
            .Sized(42, 17)
            .With(new GoalieButtonEffects())
            .With(new HitBox())
            .With(new SpriteButton());

    /// <summary>
    /// Each call makes a new image with its own random angle, so repeated impacts don't look alike.
    /// </summary>
    private static CracksBehaviour Cracks() =>
        MatchArt.Image("cracks").Sized(10).Rotated(Dice.Between(0, 360)).Sorted(MatchLayers.OnIce).With(new CracksBehaviour());
}
