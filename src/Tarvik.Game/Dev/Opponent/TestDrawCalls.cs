using Tarvik.Core.Cards.Legacy;
using Tarvik.Game.Online.Catalogue;
using Tarvik.Game.Online.Transport;

namespace Tarvik.Game.Dev.Opponent;

/// <summary>The start-up check of the scene that mixes canvas images with sprites.</summary>
public sealed class TestDrawCalls : Component
{
    public required Image TestingDrawCall1 { get; init; }

    public required Image TestingDrawCall2 { get; init; }

    public required Image SpriteRend1 { get; init; }

    public required Image SpriteRend2 { get; init; }

    public required RuntimeAtlas CardImageAtlas { get; init; }

    // The camera needs no setting: every camera sorts orthographically, by depth along its line of sight.
    protected override void OnStarted()
    {
        _ = new TestCard { Id = "5aa2c5b3033d10050af5a8ee" };
        _ = new TurnBasedProviderProxy(new GameSparksTurnBasedProvider_NEW());
    }
}

/// <summary>What is left of the keyboard opponent's first transport.</summary>
public sealed class TB;
