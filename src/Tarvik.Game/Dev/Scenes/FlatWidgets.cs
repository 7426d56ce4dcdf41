/*
 * Builds the flat card, slot and pile out of plain panels and labels. Card and Slot gather their
 * labels and highlight with Keep while the tree is being composed, then pass them to a UICardTest
 * or UISlot component and tie the button's click to that component's Select. Pile carries only a
 * caption and has no button.
 */
using Tarvik.Game.Dev.FirstView.Pieces;

namespace Tarvik.Game.Dev.Scenes;

/// <summary>A widget's highlight is also its button, so whatever is not on offer lets the pointer through.</summary>
internal static class FlatWidgets
{
    public static UICardTest Card() =>
        new SceneObject("Card",
                Highlight().Keep(out var highlight).AsButton().Keep(out var button),
                Ui.Panel(Skins.Rounded,
                        Ui.Label(TextStyles.Body with { Size = 32, Color = Palette.Ink }).Verbatim().Shrinking(20)
                            .Fill(margin: 6, top: 84).Keep(out var name),
                        Ui.Panel(Skins.Disc, Ui.Label(TextStyles.Heading).Keep(out var power))
                            .PassThrough().Sized(72).At(0, 44).Keep(out var badge))
                    .Tinted(Palette.Ice).PassThrough().Fill())
            .Sized(140, 184)
            .With(new LayoutItem())
            .With(new UICardTest(name, power, badge, highlight), card => button.OnClick += card.Select);

    public static UISlot Slot() =>
        new SceneObject("Slot",
                Highlight().Keep(out var highlight).AsButton().Keep(out var button),
                Ui.Panel(Skins.Rounded, Ui.Label(TextStyles.Heading with { Color = Palette.Frost }).Keep(out var zone))
                    .Tinted(Palette.Panel).PassThrough().Fill())
            .Sized(186, 210)
            .With(new UISlot(highlight, zone), slot => button.OnClick += slot.Select);

    public static SceneObject Pile(string name) =>
        Ui.Panel(Skins.Well, Ui.Label(TextStyles.Caption, name).Fill()).PassThrough().Sized(150, 194).Named(name).Object;

    /// <summary>
    /// Starts inactive, so a card or slot offers nothing to click until its highlight is switched
    /// on. The margin of -9 lets it stick out 9 units on each side, as a rim around the panel that
    /// fills the widget.
    /// </summary>
    private static Image Highlight() => Ui.Image(Skins.Rounded).Tinted(Palette.Offered).Fill(margin: -9).Inactive();
}
