/*
 * Builds the stage on which the player leafs through the starter teams, and returns the
 * TeamSelection that runs it. Build first creates the nodes, then passes them to TeamSelection
 * along with the teams and colours from StarterTeams, and last connects the buttons, whose
 * handlers need the finished object. The pack reveal and the toast come from the caller, since
 * they lie beside this stage and not in it.
 */
using Tarvik.Game.Menus.Controls;
using Tarvik.Game.Menus.Teams;

namespace Tarvik.Game.Scenes.SelectTeam;

internal static class TeamCarousel
{
    /// <summary>
    /// Common height of the rays, the crest, both arrows and the confetti. The crest's shadow hangs
    /// 22 lower, at 448.
    /// </summary>
    private const float CrestY = 470;

    // The figures are busts, whose cut edge stays behind the boards.
    private const float BoardsHeight = 640;
    /// <summary>
    /// 640 - 24 = 616, so the lowest 24 units of each figure lie behind the boards. Change the
    /// height of the boards and the figures follow.
    /// </summary>
    private const float BenchY = BoardsHeight - 24;

    private static readonly ButtonStyle Select =
        new(Art.Named("menu/button-white").Sliced(34, 34, 34, 44, scale: 1.3f), TextStyles.PrimaryAction with { Size = 84 });

    /// <summary>
    /// Drag slows the pieces soon after the burst, and the downward gravity then takes over, so
    /// they shoot out and flutter down.
    /// </summary>
    private static readonly ParticleStyle Confetti = new(Picture.Solid)
    {
        Burst = 160,
        Speed = (500, 1700),
        Drag = 2.5f,
        Gravity = new(0, -900),
        Life = (1, 1.8f),
        Size = (14, 30),
        Spin = (-600, 600),
        Colors = [Palette.Gold, Color.White, Palette.Progress, Palette.Warning],
    };

    public static TeamSelection Build(Camera camera, SelectTeamPackBehaviour reveal, ToastMessage toast)
    {
        // Children are painted in order: the figures must precede the boards that hide their cut
        // edges, and the shadow must precede the crest. The welcome line and the description lie 4
        // units apart, so they would overlap if both were visible. The stage starts both
        // transparent and inactive, and showing it takes undoing both.
        var stage = Ui.Layer(
                Ui.Image(Skins.Rays).WithAlpha(0.3f).Sized(2400).At(0, CrestY).Spinning(5),
                Ui.Image(Art.Named("menu/stage-shade")).Fill(),
                Ui.Panel(Art.Named("menu/ribbon"),
                        Ui.Label(TextStyles.Title with { Size = 116, Shadow = null, LetterSpacing = 0.04f })
                            .Fill().Keep(out var division))
                    .Sized(660, 140).AtTop(40).Keep(out var ribbon),
                Figure(size: 470, x: 0).Keep(out var manager),
                Figure(size: 500, x: 300).Keep(out var star),
                Figure(size: 540, x: -290).Keep(out var goalie),
                Ui.Image().Tinted(Color.Black).Sized(520).At(0, CrestY - 22).Keep(out var shadow),
                Ui.Image().Named("Crest").Sized(520).At(0, CrestY).Keep(out var logo),
                Ui.Image(Art.Named("menu/boards")).FillWidth().Tall(BoardsHeight).AtBottom(),
                Ui.Label(TextStyles.Banner).Named("Team name").Sized(1000, 170).AtBottom(390).Keep(out var name),
                Ui.Label(TextStyles.Body with { Size = 56 }).Sized(1000, 80).AtBottom(304).Keep(out var description),
                Ui.Label(TextStyles.Banner with { Size = 120, Color = Palette.Gold }, "Welcome aboard!").AtBottom(300)
                    .Keep(out var welcome),
                Widgets.Button(Select, "", out var selectLabel).Named("Select team").Sized(780, 168).At(0, -790)
                    .Holding(Padlock().Keep(out var levelLock)).Keep(out var select),
                Arrow("Previous team", side: -1).Keep(out var previous),
                Arrow("Next team", side: 1).Keep(out var next),
                Widgets.IconButton(ButtonStyle.Quiet, Icons.Close).Named("Back").AtLeft(30).AtTop(58).Keep(out var back),
                Particles.Of(Confetti).Sized(200).At(0, CrestY).Keep(out var confetti))
            .Named("Teams").Faded(0).Inactive();

        // LeftGuy is the goalie and RightGuy the star, here as in StarterTeams.Compose, which
        // supplies their portraits. Swap them in one place only and each portrait lands in the
        // other's frame, with the other's size. The select button goes in twice, once wrapped like
        // the other animated parts and once as the bare button.
        var selection = stage.With(new TeamSelection(StarterTeams.Compose(), camera)
        {
            BgColors = StarterTeams.Colors,
            TeamName = new(name),
            TeamDescription = new(description),
            Logo = new(logo),
            LogoShadow = new(shadow, opacity: 0.05f),
            Manager = new(manager),
            LeftGuy = new(goalie),
            RightGuy = new(star),
            LeftArrow = new(previous),
            RightArrow = new(next),
            BackButton = new(back),
            Welcome = new(welcome),
            SelectionButtonObject = new(select),
            SelectionButton = select,
            SelectionLabel = selectLabel,
            LevelLock = levelLock,
            DivisionBg = ribbon,
            DivisionLabel = division,
            SelectTeamPackObject = reveal,
            Confetti = confetti,
            Toast = toast,
        });
        // The usual shade of a disabled button would drown the level that it names.
        select.Shades = false;
        // The flag gives the direction of the step, so the left arrow passes false.
        previous.OnClick += () => selection.NextTeam(right: false);
        next.OnClick += () => selection.NextTeam(right: true);
        select.OnClick += selection.SelectTeam;
        back.OnClick += selection.Back;
        return selection;
    }

    /// <summary>
    /// The figures share one base line, and x shifts them sideways from the middle of the bottom
    /// edge.
    /// </summary>
    private static Image Figure(float size, float x) => Ui.Image().Sized(size).AtBottom(BenchY).Shifted(x);

    /// <summary>
    /// Held by the select button and anchored to its corner, so it moves along with the button.
    /// </summary>
    private static Image Padlock() => Ui.Image(Icons.Lock).Sized(120).Anchored(Place.TopLeft, 10, -14).Rotated(12);

    /// <summary>
    /// Side is -1 or 1 and does two jobs: it mirrors the one arrow icon by a negative width, and it
    /// picks the edge, at x = -440 or 440.
    /// </summary>
    private static Button Arrow(string name, int side) =>
        Widgets.Button(ButtonStyle.Quiet, Ui.Image(Icons.Arrow).Sized(92).Scaled(side, 1))
            .Named(name).Sized(140, 180).At(side * 440, CrestY);
}
