/*
 * Builds the scene tree of a card and returns it as a CardFace that refers to the parts an owner
 * fills in or moves. ForMenus and ForMatch share Build and differ in scale and in the visualizers
 * for badges and effect icons. Build draws a top and a bottom half, puts each in a holder and
 * joins them under one card object. The portrait, the crest and the texts are left empty here.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Scenes.Cards;

/// <summary>Lays out a card in the units of its art. Nothing in it catches the pointer: that is up to its owner.</summary>
public static class CardFaceBuilder
{
    // A power change punches the puck's scale by 3. Starting from this scale, that swells it by half.
    private const float PuckScale = 6;

    /// <summary>The portrait's width and height, in the units of the art.</summary>
    public const float PortraitSide = 166;

    private static readonly TextStyle Power = new(Font.Bold, 47) { MinSize = 28 };
    private static readonly TextStyle Name = new(Font.Bold, 29) { AllCaps = true, MinSize = 16 };
    private static readonly TextStyle Position = new(Font.Bold, 27) { Color = Palette.Ink, MinSize = 16 };
    private static readonly TextStyle Letters = new(Font.Bold, 20) { Color = Palette.Ink };
    /// <summary>
    /// Almost transparent, as the number lies on the paper behind the rules.
    /// </summary>
    private static readonly TextStyle ShirtNumber = new(Font.ExtraBoldItalic, 84) { Color = Palette.Panel.WithAlpha(0.06f) };

    private static readonly TextStyle Rules = new(Font.Medium, 21)
    {
        Color = Palette.Ink,
        Wraps = true,
        MinSize = 13,
        LineHeight = 1,
    };

    /// <summary>
    /// For callers that have no use for the paper image.
    /// </summary>
    public static CardFace ForMenus() => ForMenus(out _);

    /// <param name="bottomBackground">The paper under the rules.</param>
    public static CardFace ForMenus(out Image bottomBackground) =>
        Build(
            1,
            label => new AttributeVisualizer(label),
            image => new H_AttributeVisualizerForUICard(CardArt.EffectIcons, image),
            out bottomBackground);

    /// <summary>In the world's units; the halves, too, move in those.</summary>
    public static CardFace ForMatch() =>
        Build(
            CardArt.MatchScale,
            label => new AttributeVisualizerForVisualCard(label),
            image => new H_AttributeVisualizerForVisualCard(CardArt.EffectIcons, image),
            out _);

    /// <summary>
    /// The badge and icon factories are not called while the card is built. They run inside the
    /// templates, once for each badge or icon made later, so each gets its own visualizer.
    /// </summary>
    private static CardFace Build(
        float scale, Func<Label, AttributeVisualizer> badge, Func<Image, EffectVisualizer> icon, out Image paper)
    {
        // Children are listed from back to front, from the shadow to the puck. The ally tint and
        // the copper frame are starting values on images that CardFace exposes. The puck is scaled
        // by 1/6 inside a group scaled by 6, so it appears at its drawn size while PuckHolder
        // itself has scale 6; a punch of 3 takes that to 9, or 1.5 times the size.
        var top = Ui.Group(
            Ui.Image(CardArt.Shadow).WithAlpha(0.45f).At(0, -7),
            Part("backdrop").Tinted(Palette.SideOf(isAlly: true)).At(0, 23).Keep(out var backdrop),
            Part("shine").At(0, 23),
            Ui.Image().Sized(PortraitSide).At(0, 27).Keep(out var portrait),
            Ui.Image(CardArt.RarityBgs[(int)Rarity.Copper]).Keep(out var frame),
            Part("goalie-stripes").Inactive().Keep(out var stripes),
            Ui.Label(Name).Sized(142, 39).At(0, -81.5f).Keep(out var title),
            Ui.Image().Sized(42).At(58, -36).Keep(out var crest),
            Ui.Column(1).AtLeft(14).AtBottom(60).Keep(out var badges),
            Ui.Layer(Ui.Column(-3).AtLeft(-6).AtTop(50)).Inactive().Keep(out var icons),
            Part("position").AtTop(4).AtRight(4).Keep(out var positionBg)
                .Holding(Ui.Label(Position).Fill(left: 4, right: 4).Keep(out var position)),
            Ui.Group(Puck(out var power).Scaled(1 / PuckScale)).Scaled(PuckScale).At(-66, 92).Keep(out var puck));

        // The paper holds the shirt number first and the rules second, so the text lies over the
        // number. The paper also leaves through the out parameter, for the menus.
        var bottom = Ui.Group(
            Ui.Image(CardArt.Shadow).WithAlpha(0.3f).Tall(170).At(0, -54),
            Part("drawer").Tinted(Palette.Ice).AtBottom().Keep(out var drawer),
            Part("paper").AtBottom(8).Keep(out paper).Holding(
                Ui.Label(ShirtNumber).Fill().Keep(out var shirtNumber),
                Ui.Label(Rules).Fill(left: 5, right: 5, top: 4, bottom: 2).Keep(out var rules)));

        // The bottom half comes first, so the top covers it. Only its drawing starts inactive; its
        // holder stays active and can be moved on its own.
        var halves = new SceneObject("Card", Half(bottom.Inactive(), scale), Half(top, scale));
        // Inactive objects must be included, because the bottom half, the stripes and the effect
        // icons are switched off at this point and their images would otherwise still catch the
        // pointer. Images made later by the templates miss this pass, so they are set to pass
        // through where they are created.
        halves.AllBelow<Image>(includeInactive: true).ForEach(image => image.PassThrough());
        // The size is multiplied by the scale because the scaling sits on the drawings inside the
        // halves and not on the card object. Both Parent reads rely on Half having put each
        // drawing into its holder.
        return halves.Sized(CardArt.Size.X * scale, CardArt.Size.Y * scale).With(new Flattened()).With(new CardFace
        {
            TopHolderTransform = top.Transform.Parent!,
            BottomHolderTransform = bottom.Transform.Parent!,
            BottomInfoPart = bottom,
            PuckHolder = puck.Transform,
            PowerLabel = power,
            TitleLabel = title,
            RulesLabel = rules,
            PositionLabel = position,
            ShirtNumberLabel = shirtNumber,
            BackgroundRenderer = backdrop,
            CardRenderer = portrait,
            Background = frame,
            RarityObjects = [drawer],
            GoalieStripes = stripes,
            PositionBg = positionBg,
            TeamImage = crest,
            AttributeHolder = badges.Transform,
            VizualizedCardEffectHolder = icons,
            AttributeTemplate = () => Part("badge").Holding(Ui.Label(Letters).Fill().Keep(out var letters)).With(badge(letters)),
            EffectVisualizerTemplate = () => Ui.Image().PassThrough().Sized(40).Keep(out var image).With(icon(image)),
            EffectVisualizerEndTemplate = () => Part("effects-end"),
        });
    }

    /// <summary>
    /// Scales the drawing and leaves the holder unscaled, so moving a holder by 1 moves the half by
    /// one unit of the card's surroundings, whatever the scale.
    /// </summary>
    private static SceneObject Half(SceneObject drawing, float scale) =>
        new("Half", drawing.Sized(CardArt.Size.X, CardArt.Size.Y).Scaled(scale));

    private static SceneObject Puck(out Label power) =>
        Ui.Group(
            Part("puck").Tinted(Color.Hex("#0B1122")),
            Part("puck-ring"),
            Ui.Label(Power).Sized(46, 60).Keep(out power));

    /// <summary>
    /// Passes the pointer through by itself, which the badge and end templates need because they
    /// run after Build has finished.
    /// </summary>
    private static Image Part(string name) => Ui.Image(Art.Named($"card/{name}")).PassThrough();
}
