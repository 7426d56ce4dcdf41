/*
 * Builds the stage as one object tree and collects references to its live parts in a MatchStage.
 * Parts come from the other builders and stand where RinkLayout puts them; out parameters and Keep
 * capture them on the way, and the MatchStage at the end receives them. World objects hang
 * directly under the stage, while the scoreboard and the banners lie on two canvases with sorting
 * orders of their own. Views and dialogs reach the scene through the MatchStage, not by searching
 * the tree.
 */
using Tarvik.Game.MatchView;
using Tarvik.Game.MatchView.Arena;
using Tarvik.Game.MatchView.Hands;

namespace Tarvik.Game.Scenes.Match;

/// <summary>All that is seen and heard of a match, camera included. A scene adds the views and the dialogs.</summary>
public static class MatchStageBuilder
{
    public static MatchStage Build()
    {
        // ToArray matters: the slots are used twice, as children and as VisualSlots, and a lazy
        // query would build a second set on the second pass. Order is kept, so indexes 0 to 8 are
        // the grid from the top left, 9 the far goal, 10 the near goal and 11 the bench.
        var slots = RinkLayout.Slots.Select(MatchCardBuilder.Slot).ToArray();
        // Made ahead of the tree because the camera rig, an earlier child than the hand itself,
        // already takes it.
        var hand = HandsBuilder.OwnHand();
        hand.OnCardsArrived += () => InterfaceSounds.Play(Sounds.CardDraw);

        // Arguments are evaluated from first to last, so the arena must come before Audio, which
        // uses its crowd, and all kept variables are filled before the MatchStage reads them.
        // CardTemplate and HurryUpTemplate receive methods rather than objects, so cards and that
        // banner are made on demand and are not part of the tree built here.
        return new SceneObject("Stage",
                CameraRig(hand),
                ArenaBuilder.Build(out var crowd),
                Audio(crowd),
                Ui.Group(slots),
                Spot("Cards", RinkLayout.OwnDeck).Keep(out var cardHolder),
                HandsBuilder.NextDraws().At(RinkLayout.OwnDeck).Keep(out var nextDraws),
                Spot("Graveyard", RinkLayout.Graveyard).Keep(out var graveyard),
                Spot("Opponent", RinkLayout.OpponentEntrance).Keep(out var opponent),
                Spot("Manager", RinkLayout.AboveBench).Keep(out var manager),
                hand,
                HudBuilder.ShootButton(out var shootLabel).Keep(out var shoot),
                HudBuilder.DiscardPanel(out var cancelDiscard).Keep(out var discardPanel),
                ShotBuilder.Build().Keep(out var shot),
                MatchArt.Sheet(new CanvasRoot(MatchLayers.Hud),
                    HandsBuilder.OpponentsHand().Keep(out var opponentHand),
                    ScoreboardBuilder.Build(out var local, out var remote, out var timer, out var turnLights),
                    HudBuilder.Caption().Keep(out var caption),
                    HudBuilder.Prompt().Keep(out var prompt)),
                MatchArt.Sheet(new CanvasRoot(MatchLayers.Banners),
                    BannersBuilder.Period().Keep(out var period),
                    BannersBuilder.YourTurn().Keep(out var yourTurn)))
            .With(new MatchStage
            {
                CardTemplate = MatchCardBuilder.Card,
                CardHolder = cardHolder,
                VisualSlots = slots,
                GraveyardReferencer = graveyard,
                OpponentReferencer = opponent,
                ManagerReferencer = manager,
                CardHandHandler = hand,
                NextDraws = nextDraws,
                OpponentHand = opponentHand,
                NameLeft = local.Name,
                NameRight = remote.Name,
                LocalGameScore = local.GameScore,
                RemoteGameScore = remote.GameScore,
                LocalRoundScore = local.RoundScore,
                RemoteRoundScore = remote.RoundScore,
                LocalCardCounts = local.CardCounts,
                RemoteCardCounts = remote.CardCounts,
                LastPlayedLeft = local.LastPlayed,
                LastPlayedRight = remote.LastPlayed,
                BlueSpark = local.Spark,
                RedSpark = remote.Spark,
                LblTimer = timer,
                TurnLights = turnLights,
                Prompt = prompt,
                Caption = caption,
                ShootPuckObject = shoot,
                ShootLabel = shootLabel,
                Shot = shot,
                DiscardCardUI = discardPanel,
                CancelDiscardButton = cancelDiscard,
                PeriodChangeEffect = period,
                YourTurnEffect = yourTurn,
                HurryUpTemplate = BannersBuilder.HurryUp,
            });
    }

    /// <summary>
    /// An empty object that only marks a place; callers keep its Transform as a parent or a
    /// reference point.
    /// </summary>
    private static Transform Spot(string name, Vector3 place) => new SceneObject(name).At(place).Transform;

    /// <summary>
    /// The camera hangs inside a holder that starts at the place of the player's own turn. The two
    /// markers differ only in height, -2.9 against -2.3, so the views of the two turns lie 0.6
    /// units apart.
    /// </summary>
    private static SceneObject CameraRig(CardHandHandler hand) =>
        new("Camera rig",
            Spot("Own turn", RinkLayout.OwnTurnCamera).Keep(out var ownTurn),
            Spot("Enemy turn", RinkLayout.EnemyTurnCamera).Keep(out var enemyTurn),
            Spot("Holder", RinkLayout.OwnTurnCamera).Holding(
                Camera.Perspective().Set(camera => camera.Background = Palette.Night)
                    .With(new GamePlayCameraController(ownTurn, enemyTurn, hand))));

    /// <summary>
    /// All three sources sit on one object, and each Keep captures the one added just before it, so
    /// the pairs must stay together. The murmur starts at volume 0 and is silent until its volume
    /// is raised. The handler also drives the crowd, through OnCrowdStirred.
    /// </summary>
    private static InGameAudioHandler Audio(Crowd crowd) =>
        new SceneObject("Audio")
            .With(new SoundSource { Volume = 0 }).Keep(out var murmur)
            .With(new SoundSource()).Keep(out var cues)
            .With(new SoundSource()).Keep(out var varied)
            .With(new InGameAudioHandler(murmur, cues, varied, new MatchClips()), audio => audio.OnCrowdStirred += crowd.Stir);
}
