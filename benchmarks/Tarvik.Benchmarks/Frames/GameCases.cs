using System.Numerics;
using Tarvik.Backend;
using Tarvik.Foundation.Storage;
using Tarvik.Game.Menus.Deck;
using Tarvik.Game.Menus.Shop;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Puppet;
using Tarvik.Testing;
using Tarvik.Testing.Matches;
using Tarvik.Testing.Support;

namespace Tarvik.Benchmarks.Frames;

/// <summary>
/// The real game in its real window, with its embedded backend, driven by taps and drags as the puppet drives it: the deck
/// page while its collection scrolls, a pack opening in the shop, and a match with a full board while cards clash on it.
/// </summary>
internal sealed class GameCases : IDisposable
{
    /// <summary>A collector with packs to open, past the tutorials, so that every case is as full as it gets.</summary>
    private const string BackendSettings = """
        {"NewAccounts": {"StarterTeam": "Storm", "OwnsAllCards": true, "Level": 9, "CardPacks": 10}}
        """;

    private const int IdleFrames = 90;

    /// <summary>Longer than a glide, a turn of the camera or the flight of a shot.</summary>
    private const float SettlingSeconds = 2;

    /// <summary>Of the nine on the ice: as full as the first period gets, when both play onto empty slots alone.</summary>
    private const int FullBoard = 5;

    /// <summary>The computer may end periods and matches sooner than the clashes come; so many matches must do.</summary>
    private const int MostMatches = 10;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarvik-frames-");
    private readonly WindowedGame game;
    private FrameTally? tally;

    public GameCases()
    {
        var data = Path.Combine(folder.FullName, "data");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(data, "backend")).FullName, BackendOptions.SettingsFileName), BackendSettings);
        game = WindowedGame.Open(dataFolder: data, screenshotFolder: folder.FullName, server: null);
        game.OnPicture = (cost, bytes) => tally?.Add(cost, bytes);
        LocalStorage.Store = new PreparedStore(LocalStorage.Store, Walking.SkipTutorials);
        game.SignInAs("Robin");
        game.RunUntil(() => Scene.Name == SceneNames.Menu, withinSeconds: 60);
        game.RunFor(2);
    }

    /// <summary>Drags the collection up and down, and lets it glide.</summary>
    public FrameTally Collection(int drags)
    {
        game.TapNamed("Deck tab");
        game.RunFor(1.5f);
        var list = Scene.Find<DeckHandler>()!.ScrollList;
        return Measure("collection", () =>
        {
            for (var drag = 0; drag < drags; drag++)
            {
                var upwards = drag % 4 < 3;
                game.Drag(list, by: new Vector2(0, upwards ? 700 : -700), seconds: 0.3f);
                game.RunFor(0.4f);
            }
        });
    }

    /// <summary>Opens packs in the shop, card by card.</summary>
    public FrameTally PackOpening(int packs)
    {
        game.TapNamed("Shop tab");
        game.RunFor(1.5f);
        return Measure("pack", () =>
        {
            for (var pack = 0; pack < packs; pack++)
            {
                // Five cards, then the tap that clears the last of them away.
                for (var tap = 0; tap < 6; tap++)
                {
                    game.TapNamed("Open pack");
                    game.RunFrames();
                    game.RunUntil(() => Scene.Find<PacksBehaviour>()!.CanNextCard, withinSeconds: 5);
                }

                game.RunFor(0.6f);
            }
        });
    }

    /// <summary>
    /// Plays matches against the backend's computer and measures the answers given on a full ice, until so many of them have
    /// played onto one of the opponent's cards. The frames that fill the ice, at the start and whenever a period or a match
    /// ends, do not count.
    /// </summary>
    public FrameTally Clash(int clashes)
    {
        game.TapNamed("Play tab");
        game.RunFor(1);
        var crowding = new CrowdingStrategy(FullBoard);
        var player = Play(crowding);
        var (fewestOnIce, answers, clashed) = (int.MaxValue, 0, 0);
        var measured = Measure("match", tally =>
        {
            for (var matches = 1; clashed < clashes;)
            {
                player.PlayUntil(() => CrowdingStrategy.CardsOnIce(player.Board) >= FullBoard);
                if (player.IsOver)
                {
                    if (++matches > MostMatches)
                        throw new InvalidOperationException($"{MostMatches} matches gave {clashed} clashes on a full ice.");
                    player.Leave();
                    game.RunUntil(() => Scene.Name == SceneNames.Menu, withinSeconds: 60);
                    player = Play(crowding);
                    continue;
                }

                fewestOnIce = Math.Min(fewestOnIce, CrowdingStrategy.CardsOnIce(player.Board));
                var before = crowding.Clashes;
                tally.Record(() =>
                {
                    player.Answer();
                    player.AwaitQuestion();
                });
                (answers, clashed) = (answers + 1, clashed + crowding.Clashes - before);
            }
        });
        Figures.Print("match_cards_on_ice", fewestOnIce);
        Figures.Print("match_answers", answers);
        Figures.Print("match_clashes", clashed);
        return measured;
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Delete(recursive: true);
    }

    private MatchPlayer Play(CrowdingStrategy crowding)
    {
        game.TapNamed("Play button");
        game.RunUntil(() => Scene.Name == SceneNames.InGame, withinSeconds: 60);
        return new MatchPlayer(game, crowding);
    }

    private FrameTally Measure(string name, Action script) => Measure(name, tally => tally.Record(script));

    /// <param name="script">
    /// Records, through the tally, the frames that count. Those in which what it set going comes to rest count too: a list
    /// that glides, the camera turning to the next turn, a shot on its way. Only then do the frames begin in which nothing
    /// happens.
    /// </param>
    private FrameTally Measure(string name, Action<FrameTally> script)
    {
        tally = new FrameTally(name);
        game.FramesPerPicture = 1;
        try
        {
            script(tally);
            tally.Record(() => game.RunFor(SettlingSeconds));
            tally.Idle(() => game.RunFrames(IdleFrames));
            return tally;
        }
        finally
        {
            game.FramesPerPicture = 15;
            tally = null;
        }
    }
}
