using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Canvas.Layouts;

/// <summary>How a child wants to be treated by its parent's layout.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The layout leaves the child where it is and keeps no room for it.</summary>
    public bool IsIgnored
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Transform.Parent?.NotifyContentChanged();
        }
    }

    /// <summary>Above 0, the child's length in a row or column is this share of the room that the others leave.</summary>
    public float Share { get; init; }
}
