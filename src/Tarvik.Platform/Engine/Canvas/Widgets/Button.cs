/*
 * Turns pointer events into clicks and into one visible state. The pointer handlers record
 * hovering and pressing through Track, and Refresh combines these flags with Interactable, tints
 * the object and raises OnStateChanged. Clicks take a path of their own and depend on Interactable
 * alone, not on the state.
 */
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;

namespace Tarvik.Platform.Engine.Canvas.Widgets;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Answers clicks on its object and on anything below it.</summary>
public class Button : Component, IClickable, IPressable, IHoverable
{
    private bool isHovered;
    private bool isPressed;

    public event Action? OnClick;

    /// <summary>For a theme to show more than the shading.</summary>
    public event Action<ButtonState>? OnStateChanged;

    /// <summary>A button that is not interactable still catches the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the whole button darkens while pressed or not interactable.</summary>
    public bool Shades { get; set; } = true;

    public ButtonState State { get; private set; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick?.Invoke();
    }

    public virtual void OnPointerDown(PointerEvent pointer) => Track(isHovered, pressed: true);

    public virtual void OnPointerUp(PointerEvent pointer) => Track(isHovered, pressed: false);

    public virtual void OnPointerEnter(PointerEvent pointer) => Track(hovered: true, isPressed);

    public virtual void OnPointerExit(PointerEvent pointer) => Track(hovered: false, isPressed);

    /// <summary>
    /// Drops a hover or press left from before the object was deactivated, and applies an
    /// Interactable that was set in the meantime.
    /// </summary>
    protected override void OnActivated() => Track(hovered: false, pressed: false);

    /// <summary>
    /// Hovered shares white with Normal, so hovering shows only through OnStateChanged.
    /// </summary>
    private static Color ShadeOf(ButtonState state) => state switch
    {
        ButtonState.Pressed => new Color(0.82f, 0.82f, 0.86f),
        ButtonState.Disabled => new Color(0.52f, 0.55f, 0.62f),
        _ => Color.White,
    };

    private void Track(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        Refresh();
    }

    private void Refresh()
    {
        // The first match wins: a pressed button that is made not interactable turns Disabled, and
        // turns Pressed again if it is made interactable while still held, because the flags are
        // kept.
        var state = !Interactable ? ButtonState.Disabled
            : isPressed ? ButtonState.Pressed
            : isHovered ? ButtonState.Hovered
            : ButtonState.Normal;
        // While not running, the flags change but the state waits for activation. An unchanged
        // state raises no event.
        if (state == State || !IsRunning)
            return;

        // Set before the event, so that handlers reading State see the new one.
        State = state;
        if (Shades)
            Object.Tint = ShadeOf(state);
        OnStateChanged?.Invoke(state);
    }
}
