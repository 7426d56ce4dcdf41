namespace Tarvik.Game.Tutorial.Presentation;

/// <summary>Marks a collider that is there only to keep taps from the scene.</summary>
public sealed class TutorialButtonBlocker : Component;
