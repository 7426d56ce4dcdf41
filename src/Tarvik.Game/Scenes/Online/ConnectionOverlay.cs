/*
 * Builds a canvas with a dimming cover, an offline sign and a "Reconnecting..." panel.
 * ConnectionBehaviour controls the sign and the words, and the status provider on the canvas
 * receives that behaviour and the input blocker.
 */
using Tarvik.Game.Online.Services.Connectivity;

namespace Tarvik.Game.Scenes.Online;

/// <summary>The connectivity monitor, with the cover that it lays over the scene while the backend is out of reach.</summary>
public static class ConnectionOverlay
{
    public static BaseInternetStatus Build()
    {
        var canvas = Ui.Canvas(new CanvasRoot(OverlayOrder.Connection),
            Ui.Box(Palette.Night.WithAlpha(0.55f),
                    Ui.Panel(Skins.Dialog, Ui.Image(Art.Named("icons/offline")).Sized(220).Keep(out var signal))
                        .Sized(320).At(0, 130),
                    Ui.Panel(Skins.Panel, Ui.Label(TextStyles.Heading, "Reconnecting...")).Sized(520, 120).At(0, -110).Inactive()
                        .Keep(out var words))
                .Fill().Inactive()
                .With(new ConnectionBehaviour(words, signal)).Keep(out var indicator));

        // The canvas brings its own ray caster, which is fetched and disabled here so that the
        // canvas takes no input while it is hidden.
        var blocker = canvas.Get<RayCaster>().Disabled();
        return canvas.Named("Connection").With(new GameSparksInternetStatusProvider(indicator, blocker));
    }
}
