using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Input;

/// <summary>
/// Lets the images on and below its object catch the pointer. Disabled, it lets the pointer pass through all of that,
/// hit boxes included. The nearest ray caster decides.
/// </summary>
public sealed class RayCaster : Component;
