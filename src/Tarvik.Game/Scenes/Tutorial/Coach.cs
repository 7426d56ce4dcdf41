using System.Text.RegularExpressions;
using Tarvik.Game.MatchView.Banners;
using Tarvik.Game.Tutorial;
using Tarvik.Game.Tutorial.Presentation;

namespace Tarvik.Game.Scenes.Tutorial;

public enum Pose
{
    Talking,
    Pointing,
    Cheering,
    Thinking,
}

/// <summary>How far up the screen the coach stands with his balloon.</summary>
public enum Seat
{
    /// <summary>Over the hand, or the tab bar.</summary>
    Low = 40,

    Middle = 660,

    /// <summary>Between the scoreboard and the far zone, where a match has nothing to touch.</summary>
    High = 1462,
}

/// <summary>The coach and his balloon. Neither catches the pointer.</summary>
public static partial class Coach
{
    public const float BalloonRise = 150;

    private const float FigureX = 376;
    private const float TailX = 212;

    private static readonly TextStyle Speech = new(Font.Medium, 56)
    {
        Color = Palette.Ink,
        Align = TextAlign.Left,
        Wraps = true,
        MinSize = 44,
        LineHeight = 0.98f,
    };

    [GeneratedRegex(@"\*(.+?)\*")]
    private static partial Regex Stressed { get; }

    /// <summary>Up there he stands on the right, as if behind the far boards.</summary>
    public static CharacterAlignment SideOf(Seat seat) => seat == Seat.High ? CharacterAlignment.Right : CharacterAlignment.Left;

    public static SceneObject Anchors(out TutorialAnchors anchors)
    {
        Transform[] all = [Anchor(-FigureX), Anchor(FigureX), Anchor(-TailX), Anchor(TailX)];
        anchors = new TutorialAnchors(all[0], all[1], all[2], all[3]);
        return Ui.Layer(all).Named("Coach").Set(layer => layer.With(new RayCaster()).Disabled());

        static Transform Anchor(float x) => Ui.Group().Anchored(Place.Bottom, x).Transform;
    }

    /// <summary>Both at their anchors, for where no step puts them there.</summary>
    public static SceneObject Standing(Seat seat, ISceneNode figure, ISceneNode balloon)
    {
        var holder = Anchors(out var anchors);
        var isRight = SideOf(seat) == CharacterAlignment.Right;
        (isRight ? anchors.CharPosRight : anchors.CharPos).Holding(figure);
        (isRight ? anchors.TextPosRight : anchors.TextPos).Holding(balloon);
        return holder;
    }

    public static SceneObject Figure(Pose pose, Seat seat) =>
        new SceneObject("Figure",
                Ui.Image(Art.Named($"tutorial/coach-{pose}".ToLowerInvariant())).Sized(304, 380).At(0, 214).Scaled(Facing(seat), 1),
                Ui.Panel(ButtonStyle.Secondary.Face, Ui.Label(TextStyles.Action with { Size = 42 }, "Coach").Fill(bottom: 10))
                    .Sized(312, 80).At(0, 20))
            .At(0, (int)seat);

    /// <summary>It turns and grows about the root of its tail.</summary>
    public static TextBaloonBehaviour Balloon(Step step)
    {
        var facing = Facing(step.Seat);
        var words = Stressed.Replace(step.Words(), "<b><color=#1559C9>$1</color></b>");
        return Ui.Group(
                Ui.Panel(Art.Named("tutorial/balloon").Sliced(56),
                        Ui.Label(Speech, words).Named("Words").Fill(left: 44, right: 40, top: 22, bottom: 34),
                        step.Gesture == Gesture.Read ? TapHint() : Ui.Group())
                    .Named("Balloon").Sized(736, 290).At(368 * facing, 0),
                Ui.Image(Art.Named("tutorial/balloon-tail")).At(-14 * facing, 20).Scaled(facing, 1))
            .At(0, (int)step.Seat + BalloonRise)
            .With(new TextBaloonBehaviour());
    }

    private static int Facing(Seat seat) => SideOf(seat) == CharacterAlignment.Right ? -1 : 1;

    private static Entrance TapHint() =>
        Ui.Panel(ButtonStyle.Primary.Face, Ui.Label(TextStyles.PrimaryAction with { Size = 38 }, "Next").Fill(bottom: 10))
            .Sized(150, 80).Anchored(Place.BottomRight, -110, 4)
            .With(new Entrance(hint => hint.Transform.ScaleTo(1.08f, 0.5f, Ease.InOutSine).Yoyo()));
}
