/*
 * Keeps the badges and effect icons on a card face in line with the card's attributes. AddMarks
 * compares them with those it drew last, and on a difference destroys the old marks and spawns new
 * ones from the templates. Badges go under AttributeHolder, icons under the first child of the
 * effect holder, and all of them into one list for the next clearing.
 */
using Tarvik.Core.Cards;

namespace Tarvik.Game.Theme.Cards;

// The badges and icons that stand for a card's attributes.
public sealed partial class CardFace
{
    /// <summary>
    /// Icons appear in this order, whatever the order of the card's attributes.
    /// </summary>
    private static readonly (SpecialAttribute Attribute, VisualizedCardEffects Icon)[] IconsInOrder =
    [
        (SpecialAttribute.Tenacious, VisualizedCardEffects.Tenacious),
        (SpecialAttribute.Enforcer, VisualizedCardEffects.Enforcer),
        (SpecialAttribute.Deathwish, VisualizedCardEffects.Deathwish),
        (SpecialAttribute.Sniper, VisualizedCardEffects.Sniper),
        (SpecialAttribute.Tagger, VisualizedCardEffects.Tagger),
        (SpecialAttribute.Tackler, VisualizedCardEffects.Tackler),
    ];

    private readonly List<ISceneNode> marks = [];
    private SpecialAttribute[]? markedAttributes;

    public required Transform AttributeHolder { get; init; }

    /// <summary>Its first child receives the icons.</summary>
    public required SceneObject VizualizedCardEffectHolder { get; init; }

    public required Func<AttributeVisualizer> AttributeTemplate { get; init; }

    public required Func<EffectVisualizer> EffectVisualizerTemplate { get; init; }

    public required Func<ISceneNode> EffectVisualizerEndTemplate { get; init; }

    /// <summary>Shows the attributes that the card has now, in place of any that were shown before.</summary>
    public void AddMarks(ICard card)
    {
        // Equal means the same attributes in the same order. On the first call the field is null,
        // so the marks are built even for a card without attributes.
        if (markedAttributes?.SequenceEqual(card.Attributes) == true)
            return;

        // A copy, so that the next comparison is with what was drawn.
        markedAttributes = [.. card.Attributes];
        marks.ForEach(mark => mark.Inactive().Object.Destroy());
        marks.Clear();
        foreach (var attribute in card.Attributes.Where(AttributeVisualizer.HasBadge))
            marks.Add(AttributeTemplate().Spawn(AttributeHolder).Set(badge => badge.SetAttribute(attribute)));

        var icons = VizualizedCardEffectHolder.Transform.Children[0];
        // Stays hidden unless the loop finds an icon.
        VizualizedCardEffectHolder.Active = false;
        foreach (var (_, icon) in IconsInOrder.Where(entry => card.Attributes.Contains(entry.Attribute)))
        {
            VizualizedCardEffectHolder.Active = true;
            marks.Add(EffectVisualizerTemplate().Spawn(icons).Set(visualizer => visualizer.SetAttribute(icon)));
        }

        // Spawned after the icons, and listed in marks so that the next rebuild removes it too.
        marks.Add(EffectVisualizerEndTemplate().Spawn(icons));
    }
}
