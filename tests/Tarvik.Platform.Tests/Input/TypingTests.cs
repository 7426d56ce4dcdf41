/*
 * Checks how a TextField edits its text and how it keeps keys from the rest of the game while it
 * has the focus. The constructor shows the field and taps it, so each test starts with an empty,
 * focused field.
 */
using System.Numerics;
using Tarvik.Platform.Engine.Canvas;
using Tarvik.Platform.Engine.Canvas.Widgets;
using Tarvik.Platform.Engine.Input;
using Tarvik.Platform.Engine.Scenes;
using Tarvik.Platform.Engine.Text;
using Tarvik.Platform.Tests.Support;

namespace Tarvik.Platform.Tests.Input;

public sealed class TypingTests : StageTest
{
    private readonly TextField field = Ui.TextField(TextStyle.Default, "Name", maxLength: 6).Sized(400, 80);

    public TypingTests()
    {
        Host.Show(Ui.Canvas(field).With(new KeyWatcher(Events)));
        // Has to come after Show, since the field must be on the stage to be tapped.
        Host.Tap(field);
    }

    [Fact]
    public void Editing_keys_work_at_the_caret_and_within_the_limit()
    {
        field.OnSubmit += Events.Add;

        // Backspace on the empty field does nothing, and six letters are kept: "xobbin". Delete at
        // the end does nothing either; two steps left and Backspace give "xobin", Home and Delete
        // give "obin", and R completes the name.
        Host.Hit(Key.Backspace);
        Host.Type("xobbin and more");
        foreach (var key in new[] { Key.Delete, Key.Left, Key.Left, Key.Backspace, Key.Home, Key.Left, Key.Delete })
            Host.Hit(key);
        Host.Type("R");
        Host.Hit(Key.Enter);

        Expect("Robin");
    }

    [Fact]
    public void Keys_reach_the_game_only_once_the_field_has_let_go()
    {
        Host.Type("a");
        Host.Stage.Input.PressKey(Key.A);
        Host.Tap(Vector2.Zero);
        // The key went down while the field had the focus, so its release must stay hidden too, or
        // the game would see an "up" without a "down".
        Host.Stage.Input.ReleaseKey(Key.A);
        Host.RunFrames();
        Expect();

        Host.Type("a");
        Expect("down", "up");
        Assert.Equal("a", field.Text);
    }

    private sealed class KeyWatcher(List<string> events) : Component
    {
        protected override void OnFrame()
        {
            if (Keyboard.WentDown(Key.A))
                events.Add("down");
            if (Keyboard.WentUp(Key.A))
                events.Add("up");
        }
    }
}
