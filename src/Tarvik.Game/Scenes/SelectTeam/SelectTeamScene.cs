using Tarvik.Game.Menus.Decorations;
using Tarvik.Game.Scenes.Menu;

namespace Tarvik.Game.Scenes.SelectTeam;

/// <summary>Three steps on one screen: a division, a team, and that team's starter pack.</summary>
public static class SelectTeamScene
{
    public static SceneObject Build()
    {
        var camera = Camera.Orthographic(halfHeight: 5).At(0, 0, -10);
        var toast = MenuScene.Toast();
        var reveal = StarterReveal.Build();
        var carousel = TeamCarousel.Build(camera, reveal, toast);
        var divisions = DivisionPicker.Build(carousel, toast);
        return Ui.Group(camera, MenuAudioHandler.Build(), Ui.Canvas(divisions, carousel, reveal, toast));
    }
}
