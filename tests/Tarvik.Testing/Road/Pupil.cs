using System.Numerics;
using System.Text.RegularExpressions;
using Tarvik.Game.Tutorial;
using Tarvik.Game.Tutorial.Presentation;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Hosting;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Testing.Road;

/// <summary>A step as it stands on the screen.</summary>
/// <param name="Touches">Where the hand presses and lets go; empty without a hand.</param>
public sealed record ShownStep(TriggerEvent Trigger, int Index, string Words, Rect Balloon, Rect? Hole, Vector2[] Touches);

/// <summary>Does what the coach shows, going only by what is on the screen: follows the hand, or else taps to go on.</summary>
public sealed partial class Pupil(StageDriver host)
{
    private const float ReadingSeconds = 0.9f;

    public static bool IsSpokenTo => Running?.Current?.Focus is { IsOpen: true };

    /// <summary>Called for every step, once its balloon is in.</summary>
    public Action<ShownStep>? OnStep { get; set; }

    private static Tutorial? Running => TutorialManager.Instance?.Running;

    [GeneratedRegex("<.*?>")]
    private static partial Regex Tags { get; }

    /// <summary>Obeys one step after another, until the coach has been silent for so long.</summary>
    public void FollowLessons(float silenceSeconds = 2)
    {
        for (var silence = 0f; silence < silenceSeconds; silence += 0.1f)
        {
            for (; IsSpokenTo; silence = 0)
                Obey();
            host.RunFor(0.1f);
        }
    }

    /// <summary>Reads the step that is showing, and does as it says once.</summary>
    public void Obey()
    {
        var focus = Running!.Current!.Focus!;
        host.RunFor(ReadingSeconds);
        if (!focus.IsOpen)
            return;

        var step = Read(Running);
        OnStep?.Invoke(step);
        if (step.Touches is [var from, var to] && Vector2.Distance(from, to) > 1)
            host.Drag(from, to - from);
        else if (step.Touches is [var point, _])
            host.Tap(point);
        else if (focus.Find<ContinueWhen>() is null)
            host.Tap(step.Balloon.Center);
        else
            host.RunUntil(() => !focus.IsOpen);
        host.RunFor(0.1f);
    }

    private static ShownStep Read(Tutorial tutorial)
    {
        var (piece, focus) = (tutorial.Current!, tutorial.Current!.Focus!);
        var words = (piece.Text ?? focus.Object).Subtree().First(part => part.Name == "Words");
        Transform[] ends = focus.FindBelow<HandAnimator>() is { } hand ? [hand.Start, hand.End] : [];
        return new ShownStep(
            tutorial.TriggerOn, tutorial.CurrentPieceIndex, Tags.Replace(words.Get<Label>().Text, ""),
            Camera.Main.ScreenBoundsOf(words.Transform.Parent!), focus.Mask!.Get<Spotlight>().Bounds,
            [.. ends.Select(end => end.Get<Spotlight>().Bounds?.Center).OfType<Vector2>()]);
    }
}
