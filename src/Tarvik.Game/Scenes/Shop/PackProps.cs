/*
 * Makes the three props of a pack opening: the light behind the pack, the pack with its
 * animations, and a revealed card with its stickers. PackShelf places the light and the pack once
 * and passes Card on as a template, so that cards can be made when they are needed. The pack is
 * reused: its enter animation first repairs what the last opening tore apart, then lets it pop up,
 * and its open animation tears it again.
 */
using Tarvik.Game.Menus.Shop;
using Tarvik.Game.Scenes.Cards;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Scenes.Shop;

/// <summary>A pack, its light and its cards, at the size they have while it is being opened.</summary>
internal static class PackProps
{
    /// <summary>
    /// Must stay a float, since Sticker divides 1 by it and whole numbers would give 0.
    /// </summary>
    private const float CardScale = 3;
    /// <summary>
    /// The moment when the shaking ends and the seal flies off. The seal fades from 0.54 to 0.74 s,
    /// while the body starts to fall at 0.45 s and is gone at 0.85 s.
    /// </summary>
    private const float TearAt = 0.34f;

    private static readonly ParticleStyle Glitter = new(Skins.Sparkle)
    {
        Rate = 14,
        Speed = (30, 90),
        Life = (1, 2),
        Size = (8, 26),
        FadeIn = 0.3f,
    };

    private static readonly ParticleStyle Foil = new(Skins.Sparkle)
    {
        Burst = 36,
        Heading = (40, 140),
        Speed = (400, 1300),
        Gravity = new(0, -1400),
        Life = (0.5f, 1),
        Size = (40, 110),
        Colors = [Palette.Gold, Color.White],
    };

    public static SceneObject Lights() =>
        new("Lights",
            Ui.Image(Skins.Glow).PassThrough().Glowing().Sized(560, 640),
            Ui.Image(Skins.Rays).PassThrough().Glowing().WithAlpha(0.45f).Sized(760).Spinning(14),
            Particles.Of(Glitter).Glowing().Sized(260, 380));

    public static Animator Pack()
    {
        var pack = new SceneObject("Pack",
            Ui.Panel(Art.Named("shop/pack"), Ui.Image(Skins.Logo).Sized(456, 168).At(0, -196).Rotated(5)).Keep(out var body),
            Ui.Image(Art.Named("shop/pack-seal")).Keep(out var seal),
            Particles.Of(Foil).Glowing().Sized(480, 20).At(0, 310).Keep(out var foil)).Sized(560, 800);
        // Needed before the first trigger as well, because the seal gets its place at the top only
        // in here.
        Mend();

        // The foil bursts from the start of the seal's flight and not from the trigger, which
        // keeps the two together if TearAt changes.
        return pack.With(new Animator()
            .On(PacksBehaviour.EnterTrigger, () =>
            {
                // After an opening the body is 900 units down and transparent, and the seal lies
                // off to the side. Without this step the next pack would enter unseen.
                Mend();
                return
                [
                    pack.Transform.Scaled(0).ScaleTo(1, 0.5f, Ease.OutBack),
                    pack.Transform.PunchRotation(new(0, 0, 14), 0.7f, vibrato: 5),
                ];
            })
            .On(PacksBehaviour.OpenTrigger, () =>
            [
                pack.Transform.ScaleTo(1.1f, TearAt),
                pack.Transform.Rotated(0).PunchRotation(new(0, 0, 7), TearAt, vibrato: 24),
                seal.Transform.MoveAnchoredTo(new(520, 760), 0.4f).After(TearAt).OnStart(foil.Play),
                seal.Transform.RotateLocalTo(new(0, 0, -70), 0.4f).After(TearAt),
                seal.Object.FadeTo(0, 0.2f).After(TearAt + 0.2f),
                body.Transform.MoveAnchoredY(-900, 0.4f, Ease.InBack).After(0.45f),
                body.Object.FadeTo(0, 0.15f).After(0.7f),
            ]));

        // Leaves the scale alone, as the enter animation sets it to 0 itself and grows it to 1.
        void Mend()
        {
            pack.Rotated(0);
            body.At(0, 0).Faded(1);
            seal.At(0, 350).Rotated(0).Faded(1);
        }
    }

    /// <summary>
    /// Raised by half the drawer's drop at card scale, to make up for the part that hangs below the
    /// face: a drop of 20 would lift the card by 30. Both stickers share one spot and start
    /// inactive.
    /// </summary>
    public static PacksCardBehaviour Card() =>
        new SceneObject("Revealed card",
                Ui.Image(CardArt.AllyBack).PassThrough().Sized(CardArt.Size.X, CardArt.Size.Y).Keep(out var back),
                CardFaceBuilder.ForMenus().Keep(out var face),
                Sticker(Palette.Offered, Ui.Label(TextStyles.PrimaryAction with { Size = 76, Color = Palette.Ink }, "New!"))
                    .Keep(out var isNew),
                Sticker(Palette.Gold,
                        Ui.Image(Icons.Coin).PassThrough().Sized(76).At(0, 36),
                        Ui.Label(TextStyles.PrimaryAction).At(0, -30).Keep(out var coins))
                    .Keep(out var duplicate))
            .Scaled(CardScale).At(0, CardArt.DrawerDrop * CardScale / 2)
            .With(new PacksCardBehaviour(face, back, isNew, duplicate, coins));

    /// <summary>
    /// The panel is scaled by a third to cancel the card's scale of 3, so its content can be laid
    /// out in screen units. The offset is not cancelled: (104, 34) comes out as (312, 102). Scale
    /// and tilt sit on the panel, which leaves the outer group free of both.
    /// </summary>
    private static SceneObject Sticker(Color color, params IEnumerable<ISceneNode> content) =>
        Ui.Group(Ui.Panel(Art.Named("shop/sticker"), content).PassThrough().Tinted(color).Scaled(1 / CardScale).Rotated(-10))
            .At(104, 34).Inactive();
}
