/*
 * Shows a card effect as a picture, taken from a list by the effect's number.
 */
namespace Tarvik.Game.Theme.Cards;

/// <summary>
/// CardArt.EffectIcons has one picture per member in order of value, so the values must run from 0
/// without gaps to serve as indexes.
/// </summary>
public enum VisualizedCardEffects
{
    Deathwish = 0,
    Tackler = 1,
    Enforcer = 2,
    Sniper = 3,
    Tenacious = 4,
    Tagger = 5,
}

/// <summary>The round icon of one of a card's effects.</summary>
public abstract class EffectVisualizer(IReadOnlyList<Picture> icons, Image image) : Component
{
    public void SetAttribute(VisualizedCardEffects effect)
    {
        if (Enum.IsDefined(effect))
            image.Picture = icons[(int)effect];
    }
}

public sealed class H_AttributeVisualizerForUICard(IReadOnlyList<Picture> icons, Image image) : EffectVisualizer(icons, image);

public sealed class H_AttributeVisualizerForVisualCard(IReadOnlyList<Picture> icons, Image image) : EffectVisualizer(icons, image);
