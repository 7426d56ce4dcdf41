namespace Tarvik.Platform.Engine.Scenes;

/// <summary>Anything that stands for a place in the scene: an object, its transform, or one of its components.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }

    Transform Transform { get; }

    bool IsDestroyed { get; }
}
