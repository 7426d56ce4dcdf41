using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Visuals;

/// <summary>Hides from eye and pointer whatever sticks out of the object's rectangle, as boxed on the screen.</summary>
public sealed class Clip : Component;
