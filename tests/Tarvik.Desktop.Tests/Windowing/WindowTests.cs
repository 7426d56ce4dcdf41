/*
 * Runs the real window on a screen that the tests can capture and send mouse, keyboard and window
 * commands to. The WindowThread fixture is shared by the class, and thread.Run hands its window to
 * each test, so a test that resizes the window has to restore it. A frame may reach the screen
 * some time after RunFrame returns. RunUntil therefore keeps making frames until a condition
 * holds, while SpinUntil only polls, for tests in which a further frame would spoil the result.
 * The window is 540 by 960, so one pixel covers two canvas units.
 */
using System.Numerics;
using Tarvik.Desktop.Windowing;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Text;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Desktop.Tests.Windowing;

public sealed class WindowTests(WindowThread thread) : IClassFixture<WindowThread>
{
    /// <summary>
    /// Goes in front of a window command in the same call to choose its target. The anchors keep
    /// out windows whose names merely contain the word.
    /// </summary>
    private const string TheWindow = "search --name ^Tarvik$";

    [Fact]
    public Task The_window_fills_the_screen_with_what_a_snapshot_shows() => thread.Run(window =>
    {
        Ui.Group(
            Camera.Perspective(),
            Ui.Canvas(
                Ui.Box(Color.Blue).Fill(),
                Ui.Image(Art.Named("app-icon")).Sized(900).At(0, 400).Set(icon => icon.Transform.LocalRotation = Tilt),
                Ui.Box(Color.Red.WithAlpha(0.5f)).Sized(500).Rotated(20).Glowing(),
                Ui.Label(new TextStyle(Font.Bold, 200) { Outline = new(Color.Black, 8) }, "Goal!").At(0, -600))).Spawn();
        window.RunFrame(0);

        var list = new DrawList();
        list.Begin(540, 960);
        Stage.Current.Draw(list);
        var expected = Snapshot.Take(list);
        // The expected picture is drawn from the same stage without the window. Fewer than 100 of
        // the 518,400 pixels may differ, which leaves room for small differences in rendering.
        RunUntil(window, () => DifferingPixels(expected, thread.Screen.Capture()) < 100);
        Assert.Contains("0,0 (screen: 0)\n  Geometry: 540x960", thread.Screen.Do($"{TheWindow} getwindowgeometry"));
    });

    [Fact]
    public Task The_frame_that_first_shows_a_large_picture_draws_the_rest_as_before() => thread.Run(window =>
    {
        var canvas = Ui.Canvas(Ui.Box(Color.Red).Fill()).Spawn();
        RunUntil(window, () => thread.Screen.Capture()(270, 900) == Color.Red);

        Ui.Image(Art.FromShapes(8, 8, """<rect width="8" height="8" fill="blue"/>""")).Sized(1500).AtTop().Spawn(canvas);
        // Just one frame is made, since a second could cover up a fault in the first. The picture
        // is 750 pixels tall on screen, so row 100 must turn blue and row 900 must stay red.
        window.RunFrame(0);
        Assert.True(SpinWait.SpinUntil(() => thread.Screen.Capture()(270, 100) == Color.Blue, TimeSpan.FromSeconds(30)));
        Assert.Equal(Color.Red, thread.Screen.Capture()(270, 900));
    });

    [Fact]
    public Task A_frame_shown_later_is_on_screen_once_the_next_is_made_or_when_asked() => thread.Run(window =>
    {
        Ui.Canvas(Ui.Box(Color.Red).Fill().Keep(out var box)).Spawn();
        RunUntil(window, () => thread.Screen.Capture()(270, 480) == Color.Red);

        box.Color = Color.Blue;
        window.RunFrame(0, showsLater: true);
        // Blue has been made but not shown, so the screen has to stay red for the whole half
        // second. Making the green frame brings blue out, and green then waits for ShowDueFrame.
        Assert.False(SpinWait.SpinUntil(() => thread.Screen.Capture()(270, 480) != Color.Red, TimeSpan.FromSeconds(0.5)));

        box.Color = Color.Green;
        window.RunFrame(0, showsLater: true);
        Assert.True(SpinWait.SpinUntil(() => thread.Screen.Capture()(270, 480) == Color.Blue, TimeSpan.FromSeconds(30)));
        window.ShowDueFrame();
        Assert.True(SpinWait.SpinUntil(() => thread.Screen.Capture()(270, 480) == Color.Green, TimeSpan.FromSeconds(30)));
    });

    [Fact]
    public Task Clicks_keys_and_the_wheel_all_arrive_though_they_fall_between_two_frames() => thread.Run(window =>
    {
        var (clicks, submitted) = (0, "");
        Ui.Canvas(
            Ui.Button(Picture.Solid).Sized(200).AtTop().AtLeft().Does(() => clicks++),
            Ui.TextField(TextStyle.Default).Sized(800, 200).Keep(out var field),
            Ui.Scroll(Axes.Vertical, Ui.Box(Color.Red).Sized(1080, 3000))
                .FillWidth().AtBottom().Tall(400).Keep(out var list)).Spawn();
        field.OnSubmit += text => submitted = text;
        window.RunFrame(0);
        var top = list.Content.LocalPosition.Y;

        // The button is 100 pixels wide. The three left clicks at 50 count, while the right click
        // and the click at 110 do not.
        thread.Screen.Do("mousemove 50 50 click --repeat 3 --delay 0 1 click 3 mousemove 110 50 click 1");
        // The keys spell Robix, turn the x into an n, and put a 7 in front before Return submits.
        // No frame runs between the two calls, and the wheel comes last, so once the list has
        // scrolled the earlier input has been handled too.
        thread.Screen.Do("mousemove 270 480 click 1 key --delay 0 R o b i x BackSpace n Home 7 Return mousemove 270 900 click 5");
        RunUntil(window, () => list.Content.LocalPosition.Y > top + 10);

        Assert.Equal((3, "7Robin"), (clicks, submitted));
    });

    [Fact]
    public Task A_resized_window_is_letterboxed_and_still_aims_true() => thread.Run(window =>
    {
        var clicks = 0;
        Ui.Canvas(
            Ui.Box(Color.Blue).Fill(margin: -2000),
            Ui.Box(Color.Red).Sized(540).AtTop().AtLeft().AsButton().Does(() => clicks++)).Spawn();
        window.RunFrame(0);
        try
        {
            // The game now stands between 135 and 405.
            thread.Screen.Do($"mousemove 500 900 {TheWindow} windowsize 540 480");
            // At 480 pixels high the game is 270 wide, a quarter of its canvas size, so the red
            // box covers 135 to 269. The blue box reaches far beyond the canvas, yet the bars at
            // 134 and 405 must stay black.
            RunUntil(window, () => thread.Screen.Capture() is var pixel
                && (pixel(134, 60), pixel(135, 0), pixel(269, 134), pixel(270, 60), pixel(404, 479), pixel(405, 60))
                == (Color.Black, Color.Red, Color.Red, Color.Blue, Color.Blue, Color.Black));

            // The first click lands on the left bar and the second just right of the red box. Only
            // the third hits, so a count of exactly 1 shows that the first two missed.
            thread.Screen.Do("mousemove 100 60 click 1 mousemove 275 60 click 1 mousemove 265 130 click 1");
            RunUntil(window, () => clicks > 0);
            Assert.Equal(1, clicks);
        }
        finally
        {
            // Later tests rely on the usual size. The bottom left pixel turns blue only when the
            // game fills the window again.
            thread.Screen.Do($"{TheWindow} windowsize --sync 540 960");
            RunUntil(window, () => thread.Screen.Capture()(0, 959) == Color.Blue);
        }
    });

    /// <summary>
    /// The sizes keep the shape of 9 to 16: a width of 600 gives 1066.7, rounded to 1067. The
    /// position is zeroed because only the size is compared.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1920, 1080, 558, 992)]
    [InlineData(1366, 728, 369, 656)]
    [InlineData(600, 2000, 600, 1067)]
    public void The_window_opens_at_a_size_that_fits_the_screen(int screenWidth, int screenHeight, int width, int height) =>
        Assert.Equal(new Letterbox(0, 0, width, height), Letterbox.OpeningOn(screenWidth, screenHeight) with { X = 0, Y = 0 });

    private static Quaternion Tilt => Quaternion.CreateFromYawPitchRoll(0.5f, 0.7f, 0);

    /// <summary>
    /// The condition is tested before each frame, so none is made if it already holds. The limit of
    /// 300 frames amounts to five seconds of game time.
    /// </summary>
    private static void RunUntil(WindowHost window, Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 300, "The window did not get there.");
            window.RunFrame(1 / 60f);
        }
    }

    /// <summary>
    /// Counts the pixels whose colours lie more than 0.15 apart as vectors, so slight shifts in
    /// shade are ignored. The index runs row by row: at a width of 540, 541 is the pixel at 1, 1.
    /// </summary>
    private static int DifferingPixels(Texture expected, Func<int, int, Color> actual) =>
        Enumerable.Range(0, expected.Width * expected.Height)
            .Select(i => (X: i % expected.Width, Y: i / expected.Width))
            .Count(at => Vector4.Distance(expected.PixelAt(at.X, at.Y).ToVector(), actual(at.X, at.Y).ToVector()) > 0.15f);
}
