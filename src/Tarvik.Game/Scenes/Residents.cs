/*
 * Creates the backend, store, notification and tutorial objects that outlive scene changes. Spawn
 * marks each one to survive loads and returns the two components that other code is handed.
 */
using Tarvik.Game.Online.Commerce;
using Tarvik.Game.Online.Commerce.Products;
using Tarvik.Game.Online.Services;
using Tarvik.Game.Tutorial;
using Tarvik.Platform.Services;
using Tarvik.Platform.Services.Backend;

namespace Tarvik.Game.Scenes;

/// <summary>The objects that are made with the first scene and stay for the whole run.</summary>
public sealed record Residents(BackendComponent Backend, StorePurchaser Purchaser)
{
    /// <summary>
    /// Every call makes a new set, so call it once per run. The catalogue is kept before the
    /// purchaser is made, because the purchaser takes it.
    /// </summary>
    public static Residents Spawn(IReadOnlyList<TutorialTemplate> tutorials)
    {
        ISceneNode[] all =
        [
            new SceneObject("Backend").With(new BackendComponent(GameServices.Backend)).Keep(out var backend),
            new SceneObject("Store").With(new KVRStoreAssets()).Keep(out var catalogue)
                .With(new StorePurchaser(catalogue)).Keep(out var purchaser),
            new SceneObject("Notifications").With(new FirebaseNotificationsManager()).With(new TempNotificationManager()),
            Ui.Canvas(new CanvasRoot(OverlayOrder.Tutorial)).Named("Tutorials").With(new TutorialManager(tutorials)),
        ];

        foreach (var resident in all)
            resident.Spawn().Object.SurvivesLoads = true;
        return new Residents(backend, purchaser);
    }
}
