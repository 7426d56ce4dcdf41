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

    public static SceneObject Build() =>
        new SceneObject("Top bar", Coins().AtRight(24)).FillWidth().Tall(MenuFrame.TopBarHeight).AtTop();

    public static UICoins Coins() =>
        Ui.Panel(Skins.Well,
                Ui.Label(TextStyles.Figure with { Size = 58 }).Sized(160, 80).Keep(out var amount).Cushioned().AtRight(24),
                Particles.Of(CoinShower).Sized(40).AtLeft(22).Keep(out var shower),
                Ui.Image(Icons.Coin).Sized(96).AtLeft(-8))
            .Named("Coins").Sized(280, 88)
            .With(new UICoins(amount, shower));
}
