using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Loop;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Timing;
using Tarvik.Platform.Engine.Visuals;

namespace Tarvik.Platform.Engine.Canvas.Widgets;

/// <summary>One line of typed text. While it has the focus, keys reach nothing else.</summary>
/// <param name="label">Shows the text.</param>
/// <param name="hint">Shows while there is no text.</param>
/// <param name="caret">A child of the label.</param>
public sealed class TextField(Label label, Label hint, Image caret) : Component, IPressable, ITypist
{
    private const double BlinkSeconds = 1.06;

    private int caretIndex;
    private double editedAt;

    /// <summary>The player changed the text.</summary>
    public event Action<string>? OnChanged;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? OnSubmit;

    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value[..Math.Min(value.Length, MaxLength)];
            MoveCaret(int.MaxValue);
        }
    }

    public bool IsFocused => Keys.Focus == this;

    private static KeyRouter Keys => Stage.Shared<InputSystem>().Keys;

    public void Focus()
    {
        Keys.Focus = this;
        MoveCaret(int.MaxValue);
    }

    public void Unfocus()
    {
        if (IsFocused)
            Keys.Focus = null;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        var x = pointer.PositionIn(label.Transform).X;
        MoveCaret(Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(label.CaretX(index) - x)));
    }

    public void OnPointerUp(PointerEvent pointer) { }

    void ITypist.Type(char character)
    {
        if (Text.Length < MaxLength && !char.IsSurrogate(character))
            Edit(Text.Insert(caretIndex, character.ToString()), caretIndex + 1);
    }

    void ITypist.Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caretIndex > 0:
                Edit(Text.Remove(caretIndex - 1, 1), caretIndex - 1);
                break;
            case Key.Delete when caretIndex < Text.Length:
                Edit(Text.Remove(caretIndex, 1), caretIndex);
                break;
            case Key.Left or Key.Right:
                MoveCaret(caretIndex + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length);
                break;
            case Key.Enter:
                OnSubmit?.Invoke(Text);
                break;
            case Key.Escape:
                Unfocus();
                break;
        }
    }

    protected override void OnFrame()
    {
        hint.Enabled = Text.Length == 0;
        caret.Enabled = IsFocused && (Clock.RealNow - editedAt) % BlinkSeconds < BlinkSeconds / 2;

        // Over an empty field the caret stands before the hint, not across it; the two labels share one box.
        if (caret.Enabled)
            caret.Transform.LocalPosition = caret.Transform.LocalPosition with { X = Text.Length == 0 ? hint.CaretX(0) : label.CaretX(caretIndex) };
    }

    protected override void OnDeactivated() => Unfocus();

    private void Edit(string text, int newCaretIndex)
    {
        label.Text = text;
        MoveCaret(newCaretIndex);
        OnChanged?.Invoke(text);
    }

    private void MoveCaret(int index) => (caretIndex, editedAt) = (Math.Clamp(index, 0, Text.Length), Clock.RealNow);
}
