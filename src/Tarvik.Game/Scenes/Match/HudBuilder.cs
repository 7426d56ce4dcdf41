/*
 * Builds the match controls and notes that lie over or near the ice: prompt, card caption, shoot
 * button and discard panel. Each starts inactive and is returned as the component that runs it,
 * while buttons and labels the caller needs come back as out parameters. The discard panel's sheet
 * lies one unit nearer the camera than the ice, with its distance counted from the camera: with
 * the ice at 0 and the camera at -20, say, that is 19.
 */
using Tarvik.Game.MatchView.Banners;
using Tarvik.Game.MatchView.Cards;
using Tarvik.Game.MatchView.Hud;

namespace Tarvik.Game.Scenes.Match;

/// <summary>What asks the player to act: the prompt, the shoot button and the discard panel.</summary>
internal static class HudBuilder
{
    /// <summary>
    /// The dark backing is outside the layout, so the text alone sets the row's width, plus 28 on
    /// each side, and the backing stretches to fit any wording.
    /// </summary>
    public static Prompt Prompt() =>
        Ui.Row(0,
                Ui.Image(Skins.Rounded).Tinted(Palette.Ink.WithAlpha(0.88f)).Fill().OutsideLayout(),
                Ui.Label(TextStyles.Heading with { Size = 38 }).Keep(out var text))
            .Padded(left: 28, right: 28).Tall(52).Anchored(Place.Bottom, 0, 350).Inactive()
            .With(new Prompt(text));

    /// <summary>In the corner beside the far goal, under the hand that the card came from.</summary>
    public static Caption Caption() =>
        Ui.Panel(Skins.Panel,
                Ui.Image(Skins.Rounded).Sized(72).AtLeft(16).AtTop(16).Keep(out var backdrop)
                    .Holding(Ui.Image().Fill(left: 2, right: 2, top: 4).Keep(out var portrait)),
                Ui.Label(TextStyles.Heading with { Size = 42, MinSize = 24 }).Aligned(TextAlign.Left)
                    .FillWidth(left: 100, right: 16).AtTop(16).Tall(72).Keep(out var title),
                Ui.Label(TextStyles.Body with { Size = 38, MinSize = 24, LineHeight = 1 }).Fill(margin: 18, top: 92)
                    .Keep(out var text))
            .Sized(390, 250).AtTop(196).AtRight(14).Inactive()
            .With(new Caption(backdrop, portrait, title, text));

    /// <summary>
    /// The outer object holds the scale that suits the depth of the ice, and the face inside it
    /// grows from 0 to 1. Keeping them apart stops the entrance from overwriting that scale, and
    /// the hit box on the outer object keeps its full size meanwhile. Only the tap sound is
    /// attached here; the caller must add what a shot does.
    /// </summary>
    public static SpriteButton ShootButton(out Label wording) =>
        new SceneObject("Shoot",
                ButtonFace(ButtonStyle.Danger, "Shoot", out wording).Sized(280, 140)
                    .With(new Entrance(face => face.Transform.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack))))
            .Sized(280, 140).Scaled(RinkLayout.ScreenScaleAt(RinkLayout.IceZ)).At(RinkLayout.ShootButton)
            .Sorted(MatchLayers.Cards).Inactive()
            .With(new HitBox())
            .With(new SpriteButton(), button => button.OnClick += () => InterfaceSounds.Play(Sounds.Tap));

    /// <summary>
    /// Returns a picture without any click handling, which the caller adds. The label comes back so
    /// that its wording can change later, and its bottom inset of 11 sets the text slightly above
    /// the middle.
    /// </summary>
    public static Image ButtonFace(ButtonStyle style, string text, out Label wording) =>
        Ui.Panel(style.Face,
            Ui.Label(style.Text with { Size = 76 }, text).Fill(left: 22, right: 22, bottom: 11).Keep(out wording));

    /// <summary>It stands just above the ice: over the cards on the board, but under the bench and the hand.</summary>
    public static DiscardFadeIn DiscardPanel(out Button done) =>
        MatchArt.Sheet(new CanvasRoot(MatchLayers.Cards, distance: RinkLayout.IceZ - 1 - RinkLayout.CameraZ),
                Ui.Box(Palette.Night).Fill().Keep(out var dimmer),
                BannersBuilder.Band(Palette.Panel, height: 470).At(0, 95).Keep(out var band),
                Ui.Label(TextStyles.Banner with { Size = 124 }, "Line change").At(0, 210).Keep(out var title),
                Ui.Label(TextStyles.Heading with { Color = Palette.Gold }, "Discard the cards you do not want").At(0, 95)
                    .Keep(out var subtitle),
                Ui.Label(TextStyles.Body, "Drag them to the bench.\nThen you draw up to 5 cards, until you hold 7.").Wide(940)
                    .At(0, -20).Keep(out var help),
                MatchArt.Image("slot-outline").Tinted(Palette.Frost).Sized(214, 268).At(-305, -452)
                    .Holding(Ui.Label(TextStyles.Heading with { Color = Palette.Frost }, "Bench").Keep(out var bench)),
                Widgets.Button(ButtonStyle.Primary, "Done").Sized(340, 140).At(270, -451).Keep(out done))
            .Named("Discard panel").Inactive()
            .With(new DiscardFadeIn([help, bench], [title.Transform, subtitle.Transform], dimmer, band.Transform));
}
