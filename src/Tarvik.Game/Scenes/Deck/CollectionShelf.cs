/*
 * Builds the strip of division tabs and the empty grid below it. The order of
 * CardCollectionHandler.Filters rules the strip: tab faces, line colours and returned buttons
 * share one index, which callers use as the filter value.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Menus.Deck;
using Tarvik.Game.Menus.Decorations;
using Tarvik.Game.Menus.Framework.Screens;
using Tarvik.Game.Online.Account;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Scenes.Deck;

/// <summary>The lower part of the deck page: the division tabs, over the grid of their cards.</summary>
internal static class CollectionShelf
{
    /// <summary>
    /// Tabs stand at (index - 1.5) times this pitch, which centres a row of four: -393, -131, 131
    /// and 393.
    /// </summary>
    private const float TabPitch = 262;

    private static readonly Color CommonColor = Color.Hex("#6F8FCB");
    private static readonly TextStyle TabName =
        TextStyles.Action with { Size = 40, Outline = new(Palette.Ink, 3), Shadow = null };

    /// <param name="buttons">Indexed by filter value.</param>
    public static TabSelectionBehaviour Tabs(out Button[] buttons)
    {
        var divisions = CardCollectionHandler.Filters;
        Image[] faces = [.. divisions.Select(Tab)];
        // A division without a colour of its own falls back to CommonColor, so the colours stay as
        // many as the faces.
        var strip = new SceneObject("Division tabs",
                Ui.Box(Palette.Night.WithAlpha(0.7f)).Fill().Keep(out var listBG),
                Ui.Layer(faces).Clipped(),
                Ui.Box(CommonColor).FillWidth().Tall(10).AtBottom().Keep(out var line))
            .FillWidth().Tall(116)
            .With(new TabSelectionBehaviour(
                faces, [.. divisions.Select(division => DeckSlotManager.ColorOf(division) ?? CommonColor)], Palette.Panel, line, listBG));

        // The faces become buttons only now because their click action needs the finished strip.
        // The spread runs the Select at once, so each face gets its button before the method
        // returns.
        buttons = [.. faces.Select((face, index) => face.With(new Button()).Does(() =>
        {
            strip.SetTab(index);
            MenuAudioHandler.Instance?.Tabbing();
        }))];
        return strip;
    }

    public static GridLayout Grid()
    {
        // The drop is added to the height alone and before scaling, so each cell has room for a
        // card with its rules open.
        var cell = (CardArt.Size + new Vector2(0, CardArt.DrawerDrop)) * CardController.AlbumScale;
        // The backdrop is kept out of the layout so that it takes no cell, and its negative margin
        // carries it 1200 past the grid's end.
        return Ui.Grid(4, cell, new Vector2(17, 34), Ui.Box(Palette.Night.WithAlpha(0.7f)).OutsideLayout().Fill(bottom: -1200))
            .Named("Collection grid").FillWidth().Padded(0, top: 40, bottom: 40);
    }

    private static Image Tab(Division division, int index) =>
        Ui.Panel(Art.Named("deck/tab"),
                Ui.Image(EmblemOf(division)).Sized(70).AtLeft(12).AtTop(14),
                Ui.Label(TabName, $"{division}").FillWidth(left: 80, right: 14).Tall(70).AtTop(14),
                Ui.Image(Icons.Lock).Sized(44).AtLeft(44).AtTop(46).Disabled()
                    .Set(padlock => padlock.With(new LevelLock(division, padlock))))
            .Named($"{division} tab").At((index - 1.5f) * TabPitch, -12);

    /// <summary>
    /// The picture's name comes from the enum member, so renaming a division also changes which
    /// picture is looked up.
    /// </summary>
    private static Picture? EmblemOf(Division division) => division == Division.Common
        ? CardArt.CrestOf(Team.Common)
        : Art.Named($"divisions/{division.ToString().ToLowerInvariant()}");
}
