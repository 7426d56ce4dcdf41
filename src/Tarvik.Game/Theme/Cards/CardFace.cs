using Tarvik.Core.Cards;

namespace Tarvik.Game.Theme.Cards;

/// <summary>
/// The parts of a drawn card, and the rules by which a card fills them. The match card, the menu widget and the card
/// from a pack each own one, and add only their own behaviour.
/// </summary>
public sealed partial class CardFace : Component
{
    /// <summary>The half with the portrait.</summary>
    public required Transform TopHolderTransform { get; init; }

    /// <summary>The half with the rules, hidden behind the other until it slides down.</summary>
    public required Transform BottomHolderTransform { get; init; }

    /// <summary>The whole drawing of the lower half; inactive to begin with.</summary>
    public required SceneObject BottomInfoPart { get; init; }

    public required Transform PuckHolder { get; init; }

    public required Label PowerLabel { get; init; }

    public required Label TitleLabel { get; init; }

    public required Label RulesLabel { get; init; }

    public required Label PositionLabel { get; init; }

    public required Label ShirtNumberLabel { get; init; }

    /// <summary>Behind the portrait, in the owner's colour.</summary>
    public required Image BackgroundRenderer { get; init; }

    /// <summary>The portrait.</summary>
    public required Image CardRenderer { get; init; }

    /// <summary>The frame, which tells the rarity.</summary>
    public required Image Background { get; init; }

    public required IReadOnlyList<Image> RarityObjects { get; init; }

    public required SceneObject GoalieStripes { get; init; }

    public required Image PositionBg { get; init; }

    public required Image TeamImage { get; init; }

    /// <summary>The tints of <see cref="RarityObjects"/>, by rarity.</summary>
    public Color CommonColor { get; init; } = CardArt.ColorOf(Rarity.Copper);

    /// <inheritdoc cref="CommonColor"/>
    public Color SilverColor { get; init; } = CardArt.ColorOf(Rarity.Silver);

    /// <inheritdoc cref="CommonColor"/>
    public Color GoldColor { get; init; } = CardArt.ColorOf(Rarity.Gold);

    /// <summary>The initial of each zone type, such as "D/O".</summary>
    public static string GetZoneType(IEnumerable<ZoneType> zones) => string.Join('/', zones.Select(zone => zone.ToString()[0]));

    /// <summary>Shows all that a definition says, with its base power. Marks come with <see cref="AddMarks"/>.</summary>
    public void Show(ICard card, Picture? portrait)
    {
        PuckHolder.Object.Active = !card.IsManager();
        PowerLabel.Text = $"{card.BasePower}";
        TitleLabel.Text = card.Name;
        RulesLabel.Text = WithBoldLeadIn(card.Description);
        CardRenderer.Picture = portrait;
        SetTeamLogo(card.Team);
        ShowPositions(GetZoneType(card.ZoneTypes));

        GoalieStripes.Active = card.IsGoalie();
        if (!card.IsGoalie())
            ShowRarity(card.Rarity);
    }

    public void SetTeamLogo(Team team) => TeamImage.Picture = CardArt.CrestOf(team);

    public void SetAllyStatusColor(bool isAlly) => BackgroundRenderer.Color = Palette.SideOf(isAlly);

    public void ShowPositions(string initials)
    {
        PositionLabel.Text = initials;
        if (initials.Length > 1)
            (PositionBg.Picture, PositionBg.Transform.Width) = (CardArt.LongPositionBG, CardArt.LongPositionBG.Size.X);
    }

    public void ShowRarity(Rarity rarity)
    {
        (Background.Color, Background.Picture) = (Color.White, CardArt.RarityBgs[(int)rarity]);
        var color = rarity switch
        {
            Rarity.Gold => GoldColor,
            Rarity.Silver => SilverColor,
            _ => CommonColor,
        };
        foreach (var part in RarityObjects)
            part.Color = color;
    }

    // "On Enter: Draw a card." opens with a keyword; a colon deep in a sentence does not mark one.
    private static string WithBoldLeadIn(string rules) =>
        rules.Split(':', 2) is [var leadIn, var rest] && leadIn.Count(' '.Equals) < 3 ? $"<b>{leadIn}:</b>{rest}" : rules;
}
