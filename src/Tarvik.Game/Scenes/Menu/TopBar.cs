/*
 * Builds the bar at the top of the menu, with the player's profile, the coin balance and the
 * settings button. Build receives the action that opens the settings and passes the name label
 * out, because the main screen and not the profile's UIExpMeter takes that label.
 */
using Tarvik.Game.Menus.Controls;

namespace Tarvik.Game.Scenes.Menu;

public static class TopBar
{
    private static readonly ParticleStyle CoinShower = new(Icons.Coin)
    {
        Burst = 12,
        Speed = (160, 420),
        Gravity = new(0, -900),
        Life = (0.5f, 0.9f),
        Size = (26, 44),
        Spin = (-300, 300),
    };

    /// <summary>
    /// The background is the tab bar's art turned upside down by the negative vertical scale. It
    /// reaches 6 units below the bar.
    /// </summary>
    public static SceneObject Build(Action openSettings, out Label username) =>
        new SceneObject("Top bar",
                Ui.Image(Art.Named("menu/bar")).Fill(bottom: -6).Scaled(1, -1),
                Profile(out username).AtLeft(60),
                Coins().AtRight(148),
                Widgets.IconButton(ButtonStyle.Quiet, Icons.Gear).Named("Settings button").AtRight(22).Does(openSettings))
            .FillWidth().Tall(MenuFrame.TopBarHeight).AtTop();

    /// <summary>
    /// The balance as a part of its own: UICoins receives the amount label and the coin particles.
    /// The coin image comes after the particles, so that they emerge from behind it.
    /// </summary>
    public static UICoins Coins() =>
        Ui.Panel(Skins.Panel,
                Ui.Label(TextStyles.Figure with { Size = 58 }).Sized(160, 80).Keep(out var amount).Cushioned().AtRight(24),
                Particles.Of(CoinShower).Sized(40).AtLeft(22).Keep(out var shower),
                Ui.Image(Icons.Coin).Sized(96).AtLeft(-8))
            .Named("Coins").Sized(280, 96)
            .With(new UICoins(amount, shower));

    /// <summary>
    /// UIExpMeter gets the level label and the progress bar; the name label leaves through the out
    /// parameter.
    /// </summary>
    private static UIExpMeter Profile(out Label username) =>
        Ui.Panel(Skins.Panel,
                Ui.Label(TextStyles.PlayerName).Aligned(TextAlign.Left).FillWidth(left: 106, right: 28).Tall(54).AtTop(10)
                    .Keep(out username),
                Widgets.ProgressBar(out var bar).FillWidth(left: 104, right: 28).Tall(26).AtBottom(20),
                Ui.Panel(Skins.LevelBadge, Ui.Label(TextStyles.Figure with { Color = Color.White }).Sized(84).Keep(out var level))
                    .AtLeft(-40))
            .Named("Profile").Sized(520, 116)
            .With(new UIExpMeter(level, bar));
}
