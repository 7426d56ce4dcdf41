/*
 * Builds the tile that shows the player's unopened packs, and the theatre in which they are
 * opened. The pack and the open button exist once each and rest in seats on the tile; PackStage
 * receives each one paired with its seat, so that it can be borrowed and brought back.
 * PacksBehaviour gets the parts of both places and is the one target of the taps.
 */
using Tarvik.Game.Menus.Shop;
using Tarvik.Game.Scenes.Menu;

namespace Tarvik.Game.Scenes.Shop;

/// <summary>Where the player's packs wait on the shop's page.</summary>
internal static class PackShelf
{
    /// <summary>
    /// Shared by the outline and the seat, so the pack covers its own outline exactly while it is
    /// at home.
    /// </summary>
    private static readonly Vector3 PackPlace = new(-262, 14, 0);
    private static readonly ButtonStyle Large = ButtonStyle.Primary with { Text = TextStyles.PrimaryAction with { Size = 104 } };

    public static PacksBehaviour Build(MenuFrame frame)
    {
        // Kept at full size: the scale of 0.52 belongs to the seat around it, which makes the 560
        // × 800 pack about 291 × 416 on the page.
        var holder = new SceneObject("Pack holder",
            PackProps.Lights().Inactive().Keep(out var lights),
            PackProps.Pack().Keep(out var pack),
            Ui.Panel(Art.Named("shop/count"), Ui.Label(TextStyles.Title with { Size = 116 }).Sized(140).Keep(out var count))
                .Named("Pack count").At(250, 330).Keep(out var counter));
        var buttonHolder = Ui.Group(
            Widgets.Button(Large, "", out var instruction).Named("Open pack").Sized(600, 190).Keep(out var open));

        // The note and the button's seat lie on the same spot, so the two would cover each other
        // if both were shown.
        var shelf = ShopPage.Tile(Color.Hex("#2F62B4"),
            Ui.Image(Art.Named("shop/podium")).At(PackPlace.X, 0),
            Ui.Image(Art.Named("shop/pack-outline")).At(PackPlace),
            Ui.Group(holder).Scaled(0.52f).At(PackPlace).Keep(out var packSeat),
            Ui.Label(TextStyles.Title, "Your packs").Sized(480, 100).At(240, 176),
            Ui.Label(TextStyles.Body with { Size = 44 }, "Five cards in each, at least one of them Silver or Gold.")
                .Sized(460, 130).At(240, 52),
            Ui.Panel(Skins.Well, Ui.Label(TextStyles.Caption, "No packs to open.\nGet one below!").Fill())
                .Sized(450, 140).At(240, -140).Keep(out var note),
            Ui.Group(buttonHolder).At(240, -140).Keep(out var buttonSeat));

        // Has to come after the tile, which creates the seats, and before the behaviour, which
        // takes the theatre.
        var theatre = PackStage.Build(lights, (holder, packSeat), (buttonHolder, buttonSeat), out var anywhere);
        // Both go to the frame's overlays, since inside the tile they could not cover the rest of
        // the page. The guard comes second and so lies over the theatre.
        frame.Overlays.Holding(theatre, theatre.Guard);
        return shelf.Named("Packs").With(
            new PacksBehaviour
            {
                PackTransform = pack.Transform,
                PackHolder = holder,
                PackAnimator = pack,
                PackParticle = lights,
                NumberOfPacksHolder = counter,
                RemainingPacksLabel = count,
                InstructionLabel = instruction,
                OpenButton = open,
                NoPacksNote = note,
                PacksCardBehaviourTemplate = PackProps.Card,
                Theatre = theatre,
                Toast = frame.Toast,
            },
            packs =>
            {
                // Three ways to the same call: the button, a tap elsewhere in the theatre, and the
                // pack itself, whose own button does not shade it.
                open.OnClick += packs.TryPackOpening;
                anywhere.OnClick += packs.TryPackOpening;
                pack.With(new Button { Shades = false }).OnClick += packs.TryPackOpening;
            });
    }
}
