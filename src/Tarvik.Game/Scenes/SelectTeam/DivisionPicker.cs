/*
 * Builds the sheet on which a new player picks a division, with one card for each key of
 * StarterTeams.Colors. Card makes a card and records its requirement label in a shared dictionary,
 * from which Build fills the DivisionSelection. A click goes to Pick, which passes a team index to
 * the selection or shows a toast. The animator ties the selection's triggers to the tweens that
 * bring the cards in and fade the sheet out.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Menus.Teams;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Scenes.SelectTeam;

internal static class DivisionPicker
{
    private const float TopCardY = 370;
    private const float CardPitch = 336;

    public static DivisionSelection Build(TeamSelection carousel, ToastMessage toast)
    {
        Dictionary<Division, Label> requirements = [];
        var animator = new Animator();
        // ToList makes the cards at once. Left lazy, the query would not have filled requirements
        // when the lookups below run, and they would throw; each further pass would also build new
        // cards. Rows 0 to 3 stand at 370, 34, -302 and -638.
        var cards = StarterTeams.Colors.Keys
            .Select((division, row) => Card(division, requirements).At(0, TopCardY - row * CardPitch))
            .ToList();
        // Each lookup throws if StarterTeams.Colors lacks that division, so these four have to be
        // among its keys.
        var picker = new DivisionSelection(carousel, animator)
        {
            AtlanticLevelRequirementLbl = requirements[Division.Atlantic],
            MetroLevelRequirementLbl = requirements[Division.Metro],
            PacificLevelRequirementLbl = requirements[Division.Pacific],
            CentralLevelRequirementLbl = requirements[Division.Central],
        };
        // Pairs by position, which holds because the cards were made from the same keys in the
        // same order.
        foreach (var (card, division) in cards.Zip(StarterTeams.Colors.Keys))
            card.OnClick += () => Pick(division);

        var sheet = Ui.Panel(Skins.Arena,
                Ui.Box(Palette.Night.WithAlpha(0.35f)).Fill(),
                Ui.Label(TextStyles.Banner with { Size = 132 }, "Join a team").AtTop(110),
                Ui.Label(TextStyles.Body, "Pick a division to meet its three teams.").FillWidth().AtTop(284),
                Ui.Layer(cards))
            .Named("Divisions").Fill().Object;

        // Entering first restores full opacity, since an earlier selection may have faded the
        // sheet to 0. The cards are then sent in one after another.
        sheet.With(animator)
            .On(DivisionSelection.EnterTrigger, () => [sheet.Faded(1).Linger(0), .. cards.Select(SlideIn)])
            .On(DivisionSelection.SelectedTrigger, () => [sheet.FadeTo(0, 0.25f)]);
        return sheet.With(picker);

        void Pick(Division division)
        {
            // A negative index means that the division has no starter team, so the player gets a
            // message and the sheet stays.
            if (StarterTeams.FirstIndexOf(division) is >= 0 and var index)
                picker.DivisionSelected(index);
            else
                toast.Show($"The {division} teams are still in training.", showDuration: 2);
        }
    }

    /// <summary>
    /// Puts the card one screen width to the right at its own height before moving it, so the
    /// entrance can be repeated. Each row waits 0.08 seconds longer: row 3 starts after 0.24 and
    /// arrives after 0.69.
    /// </summary>
    private static Tween SlideIn(Button card, int row) =>
        card.Transform.At(ScreenSpace.Width, card.Transform.AnchoredPosition.Y)
            .MoveAnchoredX(0, 0.45f, Ease.OutBack).After(row * 0.08f);

    /// <summary>
    /// Adds the division's label to requirements as a side effect, which Build relies on. The
    /// division's name also picks the art in lower case, so Atlantic needs "divisions/atlantic".
    /// </summary>
    private static Button Card(Division division, Dictionary<Division, Label> requirements)
    {
        var crests = CardArt.TeamImages.Where(entry => TeamSelection.DivisionOf(entry.Team) == division);
        var face = Ui.Panel(Art.Named("menu/division-card"),
                Ui.Image(Art.Named($"divisions/{division}".ToLowerInvariant())).Sized(236).AtLeft(28).Shifted(y: 6),
                Ui.Label(TextStyles.Title with { Size = 96 }, $"{division}").AtLeft(348).AtTop(20),
                Ui.Row(18, crests.Select(crest => Ui.Image(crest.Sprite).Sized(132))).AtLeft(340).AtBottom(36),
                Ui.Panel(Skins.Panel,
                        Ui.Image(Icons.Lock).Sized(56).AtLeft(18),
                        Ui.Label(TextStyles.Heading with { Size = 36, Color = Palette.Gold }).Fill(left: 72, right: 20)
                            .Keep(out var needs))
                    .Sized(320, 72).AtRight(-16).AtTop(-30).Inactive())
            .Tinted(StarterTeams.Colors[division].Lighter(0.12f));

        requirements[division] = needs;
        // The outer object takes its size from the face, so that the clickable area matches the
        // art. ButtonFeel gets the face's transform, which leaves the outer one to SlideIn.
        return new SceneObject($"{division} division", face).Sized(face.Transform.Width, face.Transform.Height)
            .AsButton()
            .Set(button => button.With(new ButtonFeel(button, face.Transform)));
    }
}
