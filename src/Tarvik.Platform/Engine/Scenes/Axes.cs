/*
 * Names the two axes as flags, so they can be combined.
 */
namespace Tarvik.Platform.Engine.Scenes;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
