using Tarvik.Game.Tutorial;
using Tarvik.Game.Tutorial.Pieces;

namespace Tarvik.Game.Scenes.Tutorial;

/// <summary>What the player does to go on.</summary>
public enum Gesture
{
    /// <summary>Taps anywhere.</summary>
    Read,

    /// <summary>Taps the target, and nothing else answers.</summary>
    TapTarget,

    /// <summary>Plays on. The whole scene answers, and the step is only advice.</summary>
    Act,
}

/// <summary>One balloon of a lesson's script. Its words and targets are worked out at the moment it shows.</summary>
/// <param name="Words">Whatever stands between *stars* is stressed.</param>
public sealed record Step(Pose Pose, Func<string> Words)
{
    public Seat Seat { get; init; } = Seat.Low;

    public Gesture Gesture { get; init; }

    public Func<ISceneNode?[]> Targets { get; init; } = () => [];

    /// <summary>Where the hand presses and where it lets go.</summary>
    public Func<(ISceneNode? From, ISceneNode? To)>? Hand { get; init; }

    /// <summary>Ends a step of advice. It gets the seconds for which that has shown.</summary>
    public Func<float, bool>? IsDone { get; init; }

    public bool Dims { get; init; } = true;

    /// <summary>Whatever else the overlay shows.</summary>
    public Func<ISceneNode>? Extra { get; init; }

    public Func<bool>? ShowsWhen { get; init; }

    public Func<bool> AppliesIf { get; init; } = () => true;

    public Func<TutorialPiece> Kind { get; init; } = () => new DefaultTutorialPiece();

    public Step From(Seat seat) => this with { Seat = seat };

    public Step About(Func<ISceneNode?> target) => About(() => [target()]);

    /// <summary>One hole takes them all in.</summary>
    public Step About(Func<ISceneNode?[]> targets) => this with { Targets = targets };

    public Step Showing(Func<ISceneNode> extra) => this with { Extra = extra };

    public Step Undimmed() => this with { Dims = false };

    /// <summary>The tap goes on to the target, as if the coach were not there.</summary>
    public Step Tap(Func<ISceneNode?> target) => Suggest(target) with { Gesture = Gesture.TapTarget };

    /// <summary>A step of a kind that finds its own target, which is then to be tapped.</summary>
    public Step TapWhatIsFoundBy<TPiece>() where TPiece : ScrollingPiece, new() => Tap(() => null).As<TPiece>();

    public Step Suggest(Func<ISceneNode?> target) => About(target) with { Hand = () => (target(), target()) };

    public Step SuggestDrag(Func<(ISceneNode? From, ISceneNode? To)> ends) =>
        About(() => ends() is var (from, to) ? [from, to] : []) with { Hand = ends };

    public Step Until(Func<bool> isDone) => this with { Gesture = Gesture.Act, IsDone = _ => isDone() };

    /// <summary>A remark in passing, which goes by itself.</summary>
    public Step For(float seconds) => this with { Gesture = Gesture.Act, IsDone = shown => shown >= seconds, Dims = false };

    public Step When(Func<bool> isDue) => this with { ShowsWhen = isDue };

    public Step If(Func<bool> isTrue) => this with { AppliesIf = () => isTrue() && AppliesIf() };

    public Step After(float seconds) => this with { Kind = () => new DelayedTutorialPiece(seconds) };

    public Step As<TPiece>() where TPiece : TutorialPiece, new() => this with { Kind = () => new TPiece() };
}
