/*
 * Puts the real match stage on a headless host, and gives derived tests cards to place and a way
 * to time animations. ReleasesOf takes over the engine's flow: it pauses the engine, runs frames
 * and notes when something continues it. AssertOnceAt then judges the list it returns.
 */
using Tarvik.Core.Cards;
using Tarvik.Core.Cards.InPlay;
using Tarvik.Core.Rules.Engine;
using Tarvik.Core.Rules.State;
using Tarvik.Game.MatchView;
using Tarvik.Game.MatchView.Cards;
using Tarvik.Game.Scenes.Match;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;

namespace Tarvik.MatchView.Tests.Staging;

/// <summary>The real stage with a rules engine that plays no turns: a test directs the cards itself.</summary>
public abstract class StageTest : IDisposable
{
    protected const float Frame = 1 / 60f;

    protected StageTest()
    {
        // The initializers of Host and Engine have run by now. The engine gets its board before
        // the stage that shows it is built.
        Engine.Init(new Board(new InGamePlayer { Id = "me" }, new InGamePlayer { Id = "them" }), "me");
        Match = Host.Show(MatchStageBuilder.Build());
    }

    protected HeadlessHost Host { get; } = new();

    protected ActionManager Engine { get; } = new() { IsSilent = true };

    protected MatchStage Match { get; }

    public void Dispose() => Host.Dispose();

    protected VisualCard NewCard(Func<ICard, bool>? kind = null)
    {
        // A null kind makes the left side null, so the default applies: neither manager nor
        // goalie. First throws if no card fits.
        var definition = Content.CardSet.Collectible.First(card => kind?.Invoke(card) ?? !(card.IsManager() || card.IsGoalie()));
        var card = Match.CardTemplate().Spawn(Match.CardHolder);
        card.Init(Engine, new InPlayCard(definition.Id, "1", "me", Content.CardSet.Catalogue));
        return card;
    }

    protected VisualCard CardOn(int position) => NewCard().Set(card => card.Transform.Position = RinkLayout.Slots[position]);

    /// <summary>Plays an animation out, and tells after how many seconds of game time it let the engine go on.</summary>
    protected List<float> ReleasesOf(Action animate)
    {
        List<float> releases = [];
        var start = Clock.Now;
        Engine.PauseFlow();
        animate();
        for (; Clock.Now < start + 3; Host.RunFrames())
        {
            // The check comes before the first frame, so an immediate release counts as 0.
            if (!Engine.IsFlowPaused)
                releases.Add((float)(Clock.Now - start));
            // Pausing again turns a second release into a second entry.
            Engine.PauseFlow();
        }

        return releases;
    }

    /// <summary>
    /// Releases are seen at frame bounds, so one may be noted up to a frame late.
    /// </summary>
    protected static void AssertOnceAt(float seconds, List<float> releases) =>
        Assert.Equal(seconds, Assert.Single(releases), tolerance: 1.01f * Frame);
}
