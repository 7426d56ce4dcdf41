namespace Tarvik.Game.Theme;

/// <summary>The themed pieces that every screen shares. Each has a sensible size until told otherwise.</summary>
public static class Widgets
{
    // A button's lower edge is a lip, so its face is centred a little above the middle.
    private const float Lip = 11;

    public static Button Button(ButtonStyle style, string text) => Button(style, text, out _);

    public static Button Button(ButtonStyle style, string text, out Label label) =>
        Button(style, Ui.Label(style.Text, text).Fill(left: 22, right: 22).Keep(out label));

    public static Button Button(ButtonStyle style, params IEnumerable<ISceneNode> content) =>
        new SceneObject("Button", Ui.Panel(style.Face, Ui.Layer(content).Fill(bottom: Lip)).Fill().Keep(out var face))
            .Sized(400, 128)
            .AsButton()
            .Set(button => button.With(new ButtonFeel(button, face.Transform)));

    public static Button IconButton(ButtonStyle style, Picture icon) =>
        Button(style, Ui.Image(icon).KeepingAspect().Fill(margin: 18)).Sized(104);

    /// <summary>A framed sheet with its title at the top. The content is laid out in the room below the title.</summary>
    public static Image Sheet(string title, params IEnumerable<ISceneNode> content) => Sheet(title, out _, content);

    public static Image Sheet(string title, out Label titleLabel, params IEnumerable<ISceneNode> content) =>
        Ui.Panel(Skins.Dialog,
                Ui.Label(TextStyles.Title, title).FillWidth(margin: 90).AtTop(44).Tall(100).Keep(out titleLabel),
                Ui.Layer(content).Fill(margin: 56, top: 164))
            .Named(title)
            .Sized(900, 700);

    /// <summary>Sits on the top right corner of a sheet: <c>sheet.Holding(CloseButton().Does(...))</c>.</summary>
    public static Button CloseButton() =>
        IconButton(ButtonStyle.Danger, Icons.Close).Named("Close").Anchored(Place.TopRight, -34, -34);

    /// <summary>Darkens everything behind it and swallows the pointer.</summary>
    public static Image Dimmer(params IEnumerable<ISceneNode> children) => Ui.Box(Palette.Dimmer, children).Named("Dimmer").Fill();

    /// <summary>A track with a full bar in it, which shortens by its fill amount or by its scale along x.</summary>
    public static Image ProgressBar(out Image bar) =>
        Ui.Panel(Skins.Bar, Ui.Image(Skins.Bar).Tinted(Palette.Progress).Fill(margin: 4).Pivoted(Place.Left).Keep(out bar))
            .Tinted(Palette.Night)
            .Sized(600, 32);

    public static Image TextField(string hint, int maxLength, out TextField field) =>
        Ui.Panel(Skins.Field, Ui.TextField(TextStyles.Field, hint, maxLength).Fill(left: 28, right: 28).Keep(out field))
            .Sized(700, 120);

    public static Image Spinner() => Ui.Image(Icons.Spinner).PassThrough().Spinning(degreesPerSecond: -360);

    /// <summary>Turns for as long as it is active, in real time.</summary>
    public static T Spinning<T>(this T node, float degreesPerSecond) where T : ISceneNode =>
        node.Set(it => it.With(new Turntable(degreesPerSecond)));

    private sealed class Turntable(float degreesPerSecond) : Component
    {
        private float angle;

        // Set straight, as the words of a builder each make a closure: this runs in every frame of a menu.
        protected override void OnFrame() =>
            Transform.LocalAngles = new Vector3(0, 0, angle = (angle + degreesPerSecond * Clock.RealDelta) % 360);
    }
}
