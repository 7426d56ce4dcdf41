/*
 * Runs the opening of the starter pack tap by tap. SetCardsToShow queues the cards and makes a
 * place for each before Present fades the view in. The first tap opens the pack and schedules the
 * first card; each later one lines up the card in the centre and deals the next. Once all are in
 * place, a further tap loads the menu.
 */
using Tarvik.Core.Cards;
using Tarvik.Game.Menus.Cards;
using Tarvik.Game.Scenes;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Menus.Teams;

/// <summary>Opens the starter pack, and shows its cards one by one before lining them up.</summary>
public sealed class SelectTeamPackBehaviour : Component
{
    public const string OpenTrigger = "open";

    private const float LinedUpScale = 1.24f;

    private readonly Queue<ICard> cardsToShow = [];
    private readonly List<Transform> positions = [];
    /// <summary>
    /// The card in the centre, not yet in its place. Null before the first card and after the last
    /// is lined up.
    /// </summary>
    private Transform? pendingCard;
    private bool hasOpened;
    /// <summary>
    /// Counts the cards lined up, not those dealt, so it is also the index of the next free place.
    /// </summary>
    private int shownCardsCounter;

    public required Animator PackAnimator { get; init; }

    public required Image Crest { get; init; }

    public required Label Title { get; init; }

    /// <summary>A card as it stands in the centre.</summary>
    public required Func<UICardContent> UiCard { get; init; }

    public required Transform CardHolder { get; init; }

    /// <summary>Lies between the card in the centre and those lined up.</summary>
    public required SceneObject Spotlight { get; init; }

    public required Particles Sparks { get; init; }

    public required Label TapToText { get; init; }

    /// <summary>Lays out its children, which are the cards' final places.</summary>
    public required Transform PositionHolder { get; init; }

    public void SetCardsToShow(IEnumerable<ICard> cards)
    {
        foreach (var card in cards)
        {
            cardsToShow.Enqueue(card);
            // One place per card in the same order, so that the counter can serve as an index and
            // the count tells when all are done.
            positions.Add(new SceneObject("Place").Spawn(PositionHolder).Transform);
        }
    }

    public void Present(Team team)
    {
        Crest.Picture = CardArt.CrestOf(team);
        Title.Text = $"Meet the {team}";
        Object.Active = true;
        Object.Faded(0).FadeTo(1, 0.4f).After(0.15f);
    }

    public void OpenOrNextCard()
    {
        if (!hasOpened)
        {
            hasOpened = true;
            PackAnimator.Trigger(OpenTrigger);
            InterfaceSounds.Play(Sounds.PackOpen);
            // Leaves the pack time to open before the card appears.
            CallAfter(0.6f, ShowFirstCard);
        }
        else if (IsCallPending(nameof(ShowFirstCard)))
        {
            // The first card is still on its way. A quick tap let through here would deal it
            // early, and the scheduled call would then deal another.
            return;
        }
        else if (shownCardsCounter >= positions.Count)
        {
            // With three cards, tap 1 opens the pack and deals the first, taps 2 and 3 deal the
            // others, tap 4 lines up the last and shows the closing text, and tap 5 ends up here.
            Scene.Load(SceneNames.Menu);
        }
        else
        {
            ShowCard(isFirst: false);
        }
    }

    public void ShowCard(bool isFirst)
    {
        // Has to come before the deal, which overwrites pendingCard.
        LineUpPendingCard();
        var hasCard = cardsToShow.TryDequeue(out var card);
        Spotlight.FadeTo(hasCard ? 1 : 0, 0.3f);
        if (card is null)
        {
            TapToText.Text = "TAP TO CONTINUE";
            TapToText.Transform.ScaleTo(1.5f, 0.3f);
            TapToText.Transform.MoveLocalY(-550, 0.3f);
            InterfaceSounds.Play(Sounds.Organ);
            return;
        }

        pendingCard = Deal(card);
        if (!isFirst)
            TapToText.Text = "TAP FOR NEXT";
    }

    private void ShowFirstCard() => ShowCard(isFirst: true);

    private Transform Deal(ICard card)
    {
        var widget = UiCard().Spawn(CardHolder);
        widget.InitWithoutFancy(card);
        widget.Face.BottomInfoPart.Active = true;
        widget.BottomInfoRect.MoveLocalY(-CardArt.DrawerDrop, 0.4f);

        // Read before the widget is shrunk to zero, so that it grows back to its own size.
        var scale = widget.Transform.LocalScale;
        widget.Transform.Scaled(0).ScaleTo(scale, 0.2f);
        Sparks.Tinted(CardArt.ColorOf(card.Rarity)).Play();
        InterfaceSounds.Play(card.Rarity == Rarity.Gold ? Sounds.CardGold : Sounds.CardReveal);
        return widget.Transform;
    }

    private void LineUpPendingCard()
    {
        if (pendingCard is null)
            return;

        // A quick tap can catch the card still growing, and that tween would work against the
        // scaling below.
        pendingCard.StopTweens();
        // Keeps its position on screen while changing parent, so the card glides to its place
        // instead of jumping.
        pendingCard.SetParent(positions[shownCardsCounter++], stayInPlace: true);
        // Raised by half the drawer's drop at the lined-up scale, to make up for the drawer
        // hanging below. A drop of 100 would give 100 * 1.24 / 2 = 62.
        pendingCard.MoveAnchoredTo(new Vector2(0, CardArt.DrawerDrop * LinedUpScale / 2), 0.4f);
        pendingCard.ScaleTo(LinedUpScale, 0.4f);
        pendingCard = null;
    }
}
