/*
 * Builds a canvas with the arena behind a grid of cards, each with its own decoded portrait and a
 * Sway component that starts its tweens. Build only returns the node; the caller spawns it.
 */
using Tarvik.Content;
using Tarvik.Content.Portraits;
using Tarvik.Core.Cards;
using Tarvik.Game.Scenes.Cards;
using Tarvik.Game.Theme;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Tweens;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Benchmarks.Frames;

/// <summary>150 different cards with their portraits and texts, all swaying and breathing before the arena.</summary>
internal static class CardCrowd
{
    private const int Columns = 10;
    private const int Rows = 15;

    public static ISceneNode Build()
    {
        var cards = CardSet.Collectible.Take(Columns * Rows).ToList();
        // Paints in parallel, but AsOrdered keeps portraits[index] matched to the card at the same
        // index.
        var portraits = cards.AsParallel().AsOrdered().Select(PortraitOf).ToList();
        return Ui.Canvas([Ui.Image(Skins.Arena).Fill(), .. cards.Select((card, index) => Card(card, portraits[index], index))]);
    }

    private static Sprite PortraitOf(ICard card) => Texture.TryDecode(PortraitPainter.Png(card), out var image)
        ? new Sprite(image)
        : throw new InvalidDataException(card.Name);

    private static ISceneNode Card(ICard card, Picture portrait, int index)
    {
        // Index 23 is row 2, column 3: its centre lies 0.15 of the width left of the middle and a
        // third of the height above it.
        var (row, column) = Math.DivRem(index, Columns);
        var face = CardFaceBuilder.ForMenus()
            .At(ScreenSpace.Width * ((column + 0.5f) / Columns - 0.5f), ScreenSpace.Height * (0.5f - (row + 0.5f) / Rows))
            .Scaled(0.5f)
            .Rotated(-8);
        face.Show(card, portrait);
        // Seven durations, from 0.6 to 1.2 seconds, keep neighbours out of step.
        return face.With(new Sway(seconds: 0.6f + index % 7 * 0.1f));
    }

    private sealed class Sway(float seconds) : Component
    {
        protected override void OnStarted()
        {
            Transform.RotateTo(new(0, 0, 8), seconds, Ease.InOutSine).Yoyo();
            Transform.ScaleTo(0.6f, seconds * 1.3f, Ease.InOutSine).Yoyo();
        }
    }
}
