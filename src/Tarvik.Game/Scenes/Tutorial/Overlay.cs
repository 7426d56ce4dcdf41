using Tarvik.Game.MatchView.Banners;
using Tarvik.Game.MatchView.Cards;
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Tutorial;
using Tarvik.Game.Tutorial.Presentation;

namespace Tarvik.Game.Scenes.Tutorial;

/// <summary>A step's overlay: the dark with its hole, the hand, and the controls that lead on.</summary>
public static class Overlay
{
    private const float HoleMargin = 28;

    private static readonly Picture RingArt = Art.Named("tutorial/ring").Sliced(44);
    private static readonly Vector2 Fingertip = new(96 / 256f, 240 / 256f);

    /// <param name="holdsCoach">For the kinds of step that make no character or balloon.</param>
    public static TutorialFocus Build(Step step, bool holdsCoach = false)
    {
        var dark = Palette.Night.WithAlpha(!step.Dims ? 0 : step.Gesture == Gesture.Act ? 0.45f : 0.68f);
        var hole = Ui.Hole(dark, 0, 0).Set(it => it.CatchesPointer = false);
        hole.With(Following(step.Targets(), HoleMargin), light => light.OnMoved += () => hole.Softness = light.Bounds is null ? 0 : 14);

        var focus = Ui.Layer(hole).Named("Overlay").With(new TutorialFocus(hole.Transform));
        if (step.Dims)
            focus.Holding(Pointers(step, focus));
        if (step.Extra is not null)
            focus.Holding(step.Extra());
        if (holdsCoach)
            focus.Holding(Speaking(step));
        return step.IsDone is { } isDone ? focus.Set(it => it.With(new ContinueWhen(it, isDone))) : focus.Holding(Controls(step, focus));
    }

    public static Spotlight Following(IEnumerable<ISceneNode?> targets, float margin = 0) =>
        new Spotlight(margin).Set(light => light.Aim(targets));

    /// <summary>A whole-screen control that answers any tap, once it has shown for a moment.</summary>
    public static SpriteButton Anywhere(Action onTap) =>
        Ui.Layer().Named("Anywhere").With(new HitBox()).With(new TutorialContinueDelayer())
            .With(new SpriteButton(), button => button.OnClick += onTap);

    public static SceneObject Blocker() => Ui.Layer().Named("Blocker").With(new HitBox()).With(new TutorialButtonBlocker());

    /// <summary>
    /// Should the target be missing or leave the screen, any tap leads on. They all come on as the overlay starts, after the tap
    /// that ended the last step has fallen through.
    /// </summary>
    private static SceneObject Controls(Step step, TutorialFocus focus)
    {
        var controls = Ui.Layer(
            Blocker().Keep(out var blocker),
            Anywhere(() => InterfaceSounds.Play(Sounds.Tap)).Keep(out var anywhere),
            new SceneObject("Target").With(new HitBox()).With(new TutorialContinueDelayer())
                .With(Following([step.Hand?.Invoke().To], margin: -4)).Keep(out var light)
                .With(new ClickThroughButton()).Keep(out var through));
        anywhere.OnClick += focus.Continue;
        through.OnClick += focus.Continue;

        controls.AllBelow<HitBox>().ForEach(box => box.Enabled = false);
        light.OnMoved += () =>
        {
            var isAimed = step.Gesture == Gesture.TapTarget && light.Bounds is not null;
            blocker.Get<HitBox>().Enabled = through.Get<HitBox>().Enabled = focus.IsOpen && isAimed;
            anywhere.Get<HitBox>().Enabled = focus.IsOpen && !isAimed;
        };
        return controls;
    }

    private static ISceneNode[] Pointers(Step step, TutorialFocus focus) => step.Hand?.Invoke() switch
    {
        null => [Ring(focus, step.Targets())],
        var (from, to) when from == to => [Ring(focus, to), Hand(from, to)],
        var (from, to) => [Ring(focus, to), Ring(focus, from).Set(HideWhileTouched), Hand(from, to)],
    };

    /// <summary>It shows while the hole is closed in.</summary>
    private static Spotlight Ring(TutorialFocus focus, params ISceneNode?[] targets) =>
        Ui.Image(RingArt).PassThrough().Keep(out var ring).With(Following(targets, HoleMargin), light =>
            light.OnMoved += () => ring.Alpha = light.Bounds is not null && focus.IsOpen && !focus.Mask!.IsTweening() ? 1 : 0);

    private static void HideWhileTouched(Spotlight light) => light.OnMoved += () => light.Object.Opacity = Pointer.IsDown ? 0 : 1;

    private static SceneObject Speaking(Step step) =>
        Coach.Standing(step.Seat,
            Coach.Figure(step.Pose, step.Seat).With(new Entrance(Entrances.PopIn)),
            Coach.Balloon(step).With(new Entrance(Entrances.SwingIn)));

    /// <summary>It keeps out of the way while the player's own finger is down.</summary>
    private static SceneObject Hand(ISceneNode? from, ISceneNode? to)
    {
        var layer = Ui.Layer(
            Ui.Group().With(Following([from])).Keep(out var start),
            Ui.Group().With(Following([to])).Keep(out var end),
            Ui.Image(Art.Named("tutorial/hand")).PassThrough().Sized(124).Pivoted(Fingertip).Scaled(0).Keep(out var hand)
                .With(new HandAnimator(hand.Transform, start.Transform, end.Transform)));
        end.OnMoved += () => hand.Alpha = end.Bounds is null || Pointer.IsDown ? 0 : 1;
        return layer;
    }
}
