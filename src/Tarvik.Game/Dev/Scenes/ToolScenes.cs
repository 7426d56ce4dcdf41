/*
 * Composes the scenes for trying out a match by keyboard, a challenge, a registration, a login and
 * the cost of drawing. The three probes share the page that Probe lays out, and each adds its own
 * component to it. Where a log is shown, Tail supplies a ToolLog that the static ToolLog methods
 * look up in the scene, so a tool can print without holding a reference to the label.
 */
using Tarvik.Game.Dev.Opponent;
using Tarvik.Game.Dev.Probes;
using Tarvik.Game.Online.Catalogue;
using Tarvik.Game.Scenes.Match;
using Tarvik.Game.Theme.Cards;

namespace Tarvik.Game.Dev.Scenes;

/// <summary>The scenes whose display is the log, or a single figure.</summary>
internal static class ToolScenes
{
    private const string KeyLegend = "1-9 choose    C cancel    L shoot\nJ goalie    H continue";

    public static ISceneNode KeyboardMatch() => Ui.Group(
        MatchScene.InGame(new TestBoardNew()),
        Ui.Canvas(
            Ui.Box(Palette.Night.WithAlpha(0.9f),
                    Tail(lineCount: 2, size: 30).Fill(left: 16, top: 10, right: 16, bottom: 86).Clipped(),
                    Ui.Label(TextStyles.Caption with { Size = 28, Color = Palette.Gold }, KeyLegend).Aligned(TextAlign.Left)
                        .FillWidth(16).AtBottom(10))
                .PassThrough().Sized(400, 250).AtLeft(12).AtTop(150)));

    public static ISceneNode ChallengeProbe() => Probe("Challenge probe", "Creates a test challenge.").With(new Testing());

    public static ISceneNode RegistrationProbe(TestAccount account) =>
        Probe("Registration probe", "Registers the test account.").With(new TestingCreateUser(account));

    /// <summary>
    /// The prompt starts inactive. The TestGame on it is kept while the page is built, so that
    /// TestingLogin, added last, can be given a reference to it.
    /// </summary>
    public static ISceneNode LoginProbe(TestAccount account) =>
        Probe("Login probe", "Logs the test account in and prints its messages.")
            .Holding(Ui.Label(TextStyles.Heading, "Press A to send a turn").AtBottom(60).Inactive()
                .With(new TestGame()).Keep(out var testGame))
            .With(new TestingLogin(account, testGame));

    public static ISceneNode DrawCalls()
    {
        var atlas = RuntimeAtlas.Create(1024, 1024, [.. CardArt.TeamImages.Take(4).Select(TextureOf)]);
        // Images 0 and 1 land at x -200 and 200 on y 250, and 2 and 3 below them on y -250. ToList
        // matters because each pass over the lazy query would build new images, while the canvas,
        // the group and TestDrawCalls must share the same ones. Fewer than four sprites would make
        // the indexing below throw.
        var images = atlas.GetSprites()
            .Select((sprite, i) => Ui.Image(sprite).At(i % 2 * 400 - 200, i < 2 ? 250 : -250)).ToList();
        var canvas = Ui.Canvas(
            Title("Draw calls"),
            Ui.Label(TextStyles.Body, "On the canvas").FillWidth().Shifted(y: 450),
            Ui.Label(TextStyles.Body, "In the world").FillWidth().Shifted(y: -50),
            images[0],
            images[1],
            Ui.Label(TextStyles.Figure).AtBottom(260).Keep(out var count));

        // The count is taken before the label receives its text, so the new text is not part of
        // the figure.
        count.Linger(0.2f).Then(() => count.Text = $"Draw calls a frame: {CountDrawCalls()}");
        return Ui.Group(FlatCamera(ScreenSpace.Height / 2), images[2], images[3], canvas).With(new TestDrawCalls
        {
            TestingDrawCall1 = images[0],
            TestingDrawCall2 = images[1],
            SpriteRend1 = images[2],
            SpriteRend2 = images[3],
            CardImageAtlas = atlas,
        });
    }

    public static Camera FlatCamera(float halfHeight) =>
        Camera.Orthographic(halfHeight).At(0, 0, -1000).Set(camera => camera.Background = Palette.Ink);

    private static Texture TextureOf(TeamAndLogo crest)
    {
        var texture = Texture.Of(crest.Sprite, 256, 256);
        texture.Name = crest.Team.ToString();
        return texture;
    }

    /// <summary>
    /// Draws the current stage once more into a fresh list, so nothing from the frame's own drawing
    /// is counted, and takes one batch for one draw call.
    /// </summary>
    private static int CountDrawCalls()
    {
        var list = new DrawList();
        list.Begin(540, 960);
        Stage.Current.Draw(list);
        return list.Batches.Length;
    }

    private static CanvasRoot Probe(string title, string purpose) => Ui.Canvas(
        Ui.Image(Skins.Night).Fill(),
        Title(title),
        Ui.Label(TextStyles.Caption, purpose).FillWidth(60).AtTop(190),
        Ui.Panel(Skins.Well, Tail(lineCount: 12, size: 42).Fill(margin: 36)).Fill(margin: 40, top: 280, bottom: 180).Clipped());

    private static Label Title(string text) => Ui.Label(TextStyles.Title, text).FillWidth(60).AtTop(70).Tall(100);

    private static ToolLog Tail(int lineCount, float size) =>
        Ui.Label(TextStyles.Body with { Size = size }).Verbatim().Shrinking(22).Aligned(TextAlign.Left, VerticalAlign.Top)
            .Keep(out var label).With(new ToolLog(label, lineCount));
}
