using Tarvik.Core.Cards;

namespace Tarvik.Game.Theme.Cards;

// The badges and icons that stand for a card's attributes.
public sealed partial class CardFace
{
    private static readonly (SpecialAttribute Attribute, VisualizedCardEffects Icon)[] IconsInOrder =
    [
        (SpecialAttribute.Tenacious, VisualizedCardEffects.Tenacious),
        (SpecialAttribute.Enforcer, VisualizedCardEffects.Enforcer),
        (SpecialAttribute.Deathwish, VisualizedCardEffects.Deathwish),
        (SpecialAttribute.Sniper, VisualizedCardEffects.Sniper),
        (SpecialAttribute.Tagger, VisualizedCardEffects.Tagger),
        (SpecialAttribute.Tackler, VisualizedCardEffects.Tackler),
    ];

    public required Transform AttributeHolder { get; init; }

    /// <summary>Its first child receives the icons.</summary>
    public required SceneObject VizualizedCardEffectHolder { get; init; }

    public required Func<AttributeVisualizer> AttributeTemplate { get; init; }

    public required Func<EffectVisualizer> EffectVisualizerTemplate { get; init; }

    public required Func<ISceneNode> EffectVisualizerEndTemplate { get; init; }

    /// <summary>To be called once for a face.</summary>
    public void AddMarks(ICard card)
    {
        foreach (var attribute in card.Attributes.Where(AttributeVisualizer.HasBadge))
            AttributeTemplate().Spawn(AttributeHolder).SetAttribute(attribute);

        var icons = VizualizedCardEffectHolder.Transform.Children[0];
        foreach (var (_, icon) in IconsInOrder.Where(entry => card.Attributes.Contains(entry.Attribute)))
        {
            VizualizedCardEffectHolder.Active = true;
            EffectVisualizerTemplate().Spawn(icons).SetAttribute(icon);
        }

        EffectVisualizerEndTemplate().Spawn(icons);
    }
}
