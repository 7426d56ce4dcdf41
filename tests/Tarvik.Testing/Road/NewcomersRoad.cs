using Tarvik.Core.Rules.Automation.Computer;
using Tarvik.Game.Scenes;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Testing.Matches;

namespace Tarvik.Testing.Road;

/// <summary>
/// A stranger's first evening, by taps and drags on any host: from the login through every lesson to the result of an online
/// match. It needs a new player, and a backend whose computer takes the other seat.
/// </summary>
public sealed partial class NewcomersRoad
{
    // A host with a window has real downloads and a real backend to wait for.
    private const float PatienceSeconds = 90;

    private readonly StageDriver host;
    private readonly Pupil pupil;

    public NewcomersRoad(StageDriver host)
    {
        this.host = host;
        pupil = new Pupil(host)
        {
            OnStep = step =>
            {
                Steps.Add(step);
                OnView?.Invoke($"{step.Trigger}-{step.Index + 1}");
            },
        };
    }

    /// <summary>Called at every scene and step, with a name fit for a file: the moment for a screenshot. Names may recur.</summary>
    public Action<string>? OnView { get; init; }

    public List<ShownStep> Steps { get; } = [];

    /// <summary>What each match's result said.</summary>
    public List<string> Results { get; } = [];

    public void Walk()
    {
        SignIn();
        PlayTutorialMatch();
        PressPlayAsTold();
        PlayTutorialMatch();
        ChooseTeam();
        BuildDeck();
        VisitShop();
        PlayOnline();
    }

    public void SignIn()
    {
        host.RunUntil(() => Scene.FindObject("Sign in") is not null, PatienceSeconds, "the login");
        View("Login");
        host.SignInAs("Robin", PatienceSeconds);
    }

    public void PressPlayAsTold()
    {
        Await(SceneNames.Menu);
        pupil.FollowLessons();
    }

    public void ChooseTeam()
    {
        Await(SceneNames.SelectTeam);
        pupil.FollowLessons();
        View("Teams", seconds: 0);
        Visit("Select team", "StarterPack", seconds: 2);
        host.RunUntil(() => Scene.FindObject("Starter pack") is not null, PatienceSeconds, "the starter pack");
        Visit("Starter pack", "StarterCard");
        while (Scene.Name == SceneNames.SelectTeam)
        {
            host.TapNamed("Starter pack");
            host.RunFor(0.3f);
        }
    }

    /// <summary>The coach leads to the deck. A second goalie then needs a swap, which is called off.</summary>
    public void BuildDeck()
    {
        Await(SceneNames.Menu);
        pupil.FollowLessons(silenceSeconds: 2.5f);
        Visit("Marchetti in collection", "SecondGoalie");
        host.TapNamed("Card button");
        pupil.FollowLessons(silenceSeconds: 1);
        Visit("Cancel swap", "Deck");
    }

    public void VisitShop()
    {
        host.TapNamed("Shop tab");
        pupil.FollowLessons(silenceSeconds: 2.5f);
        View("Shop");
    }

    public void PlayOnline()
    {
        Visit("Play tab", "Main");
        Visit("Play button", "Searching");
        Await(SceneNames.InGame);
        var player = new MatchPlayer(host, new ComputerStrategy());
        player.AwaitQuestion();
        View("OnlineMatch");
        player.PlayToTheEnd();
        Results.Add(player.Dialog.ResultLabel.Text);
        View("OnlineResult", seconds: 4);
        player.Leave();
        Await(SceneNames.Menu);
    }

    private void Await(string scene) => host.RunUntil(() => Scene.Name == scene, PatienceSeconds, $"the scene {scene}");

    private void Visit(string control, string view, float seconds = 1.5f)
    {
        host.TapNamed(control);
        View(view, seconds);
    }

    private void View(string name, float seconds = 1)
    {
        host.RunFor(seconds);
        OnView?.Invoke(name);
    }
}
