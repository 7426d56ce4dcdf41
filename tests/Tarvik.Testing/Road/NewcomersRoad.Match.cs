/*
 * Plays the tutorial match to its end, which is when another scene replaces it. Each round of the
 * loop waits until the coach speaks or the player is free to act, then obeys the coach, dithers
 * once over a play, or lets MatchPlayer answer. Those answers come from NeverShootsUnbidden, which
 * leaves cards and slots to the computer but restricts its moves.
 */
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Automation;
using Tarvik.Core.Rules.Automation.Computer;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.State;
using Tarvik.Core.Rules.Turns;
using Tarvik.Game.Scenes;
using Tarvik.Game.Scenes.Tutorial;
using Tarvik.Game.Tutorial.Hooks;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Testing.Matches;

namespace Tarvik.Testing.Road;

public sealed partial class NewcomersRoad
{
    /// <summary>Does as the coach says, and plays sensibly while he is silent. His last word leaves the match.</summary>
    public void PlayTutorialMatch()
    {
        Await(SceneNames.InGameTutorial);
        var player = new MatchPlayer(host, new NeverShootsUnbidden());
        player.Dialog.OnShown += _ => Results.Add(player.Dialog.ResultLabel.Text);
        var hasDithered = false;
        while (Scene.Name == SceneNames.InGameTutorial)
        {
            host.RunUntil(() => Pupil.IsSpokenTo || IsLeftToPlay(), PatienceSeconds, "the coach or a question");
            // The state can change during this pause, so both conditions are tested again below;
            // if neither holds, the loop simply waits anew.
            host.RunFor(0.2f);
            if (Pupil.IsSpokenTo)
            {
                pupil.Obey();
            }
            else if (IsLeftToPlay() && player.IsAskedToPlay && !hasDithered)
            {
                hasDithered = true;
                Dither(player);
            }
            else if (IsLeftToPlay())
            {
                player.Answer();
            }
        }

        // Without a lesson queue the pattern fails on null, so the player does not count as free
        // to act.
        bool IsLeftToPlay() => player.IsAsked && CoachedMatch.TheMatch.IsAtRest && LessonQueue.Instance is { IsHoldingPlayer: false };
    }

    /// <summary>Holds a card for a while, as a beginner does, and puts it back.</summary>
    private void Dither(MatchPlayer player)
    {
        player.PickUp(player.Stage.CardHandHandler.Cards[0].Card);
        pupil.FollowLessons(silenceSeconds: 1);
        host.Release();
    }

    private sealed class NeverShootsUnbidden : IPlayStrategy
    {
        private readonly ComputerStrategy computer = new();

        /// <summary>
        /// The computer is told that the goalie is unavailable, and any choice of its other than a
        /// shot becomes a played card. A shot also needs the tutorial to be ready for it, which is
        /// looked up only once the computer wants to shoot.
        /// </summary>
        public TurnMove ChooseMove(ActionManager am, IReadOnlyList<IInPlayCard> playable, bool canUseGoalie) =>
            computer.ChooseMove(am, playable, canUseGoalie: false) == TurnMove.Shoot && ShootTutoralBehaviour.Instance!.IsReadyToShoot
                ? TurnMove.Shoot
                : TurnMove.PlayCard;

        public IInPlayCard? ChooseCard(ActionManager am, SelectCardEvent request, IReadOnlyList<IInPlayCard> cards) =>
            computer.ChooseCard(am, request, cards);

        public BoardSlot ChooseSlot(ActionManager am, SelectSlotEvent request, IReadOnlyList<BoardSlot> slots) =>
            computer.ChooseSlot(am, request, slots);
    }
}
