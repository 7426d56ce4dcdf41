/*
 * Turns one of a card's attributes into a short coloured badge. HasBadge tells callers which
 * attributes have one, and CardFace.AddMarks filters by it before it spawns a badge and calls
 * SetAttribute. That picks the wording and colours, and Show applies them to the label and to the
 * image on the same object.
 */
using Tarvik.Core.Cards;

namespace Tarvik.Game.Theme.Cards;

/// <summary>The three-letter badge of an attribute. It colours the image on its own object.</summary>
public class AttributeVisualizer(Label attributeLabel) : Component
{
    /// <summary>
    /// Keep this list in step with the cases of SetAttribute, which leaves the badge untouched for
    /// an attribute it has no case for.
    /// </summary>
    public static bool HasBadge(SpecialAttribute attribute) =>
        attribute is SpecialAttribute.Support or SpecialAttribute.Playmaker or SpecialAttribute.Duo or SpecialAttribute.Goon;

    public void SetAttribute(SpecialAttribute attribute)
    {
        switch (attribute)
        {
            case SpecialAttribute.Support:
                Show("SUP");
                break;
            case SpecialAttribute.Playmaker:
                Show("PMK", badge: new Color(0.933f, 0.714f, 0.129f));
                break;
            case SpecialAttribute.Duo:
                Show("DUO", new Color(0.8f, 0.8f, 0.8f, 0.8f), new Color(0.3f, 0.3f, 0.3f));
                break;
            case SpecialAttribute.Goon:
                Show("GON", Color.White, new Color(0.1f, 0.1f, 0.1f));
                break;
        }
    }

    /// <summary>
    /// A null colour keeps what is there: SUP changes neither colour, and PMK changes only the
    /// image.
    /// </summary>
    private void Show(string text, Color? letters = null, Color? badge = null)
    {
        var image = this.Get<Image>();
        attributeLabel.Text = text;
        attributeLabel.Color = letters ?? attributeLabel.Color;
        image.Color = badge ?? image.Color;
    }
}

/// <summary>The badge of a card on the ice.</summary>
public sealed class AttributeVisualizerForVisualCard(Label attributeLabel) : AttributeVisualizer(attributeLabel);
