/*
 * Drives a text field on a headless stage and checks focus, typing, submission, filtering and the
 * placeholder. MakeField builds the field with its label, hint and caret, plus a separate button
 * to press; the tests then step a frame, tap the field, and feed text and keys through Type.
 * Typing counts only while the field has the focus, so the tap has to come first. Results are read
 * from the field, its callbacks and the director's pointer and input state.
 */
using System.Numerics;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Widgets;

namespace Duvrantel.Tests.Stage.UI;

public class InputFieldTests
{
    private static InputField MakeField(out Text placeholder)
    {
        var canvas = StageFixture.Canvas();
        var o = StageFixture.Box("field", canvas, Vector2.Zero, new Vector2(500, 80));
        var text = StageFixture.Box("text", o, Vector2.Zero, new Vector2(460, 60));
        var label = text.AddComponent<Text>();
        label.Align = Duvrantel.Stage.Drawing.TextAlign.Left;
        placeholder = StageFixture.Box("hint", o, Vector2.Zero, new Vector2(460, 60)).AddComponent<Text>();
        placeholder.Content = "Enter a code";
        var caret = StageFixture.Box("caret", o, Vector2.Zero, new Vector2(4, 40)).GetComponent<Image>()!;
        // The caret sits at the field's centre, where a tap lands, so it is kept out of pointer
        // hits and the press goes to the field.
        caret.RaycastTarget = false;
        var field = o.AddComponent<InputField>();
        field.TextComponent = label;
        field.Placeholder = placeholder;
        field.Caret = caret;
        StageFixture.Box("elsewhere", canvas, new Vector2(0, 300), new Vector2(100, 100))
            .AddComponent<Duvrantel.Stage.UI.Button>();
        return field;
    }

    /// <summary>Runs one frame in which the host saw this text typed and these keys pressed.</summary>
    private static void Type(HeadlessHost host, string typed, params Key[] keys)
    {
        var frame = new InputFrame();
        frame.Typed.Append(typed);
        foreach (var k in keys)
        {
            // Press and release go into the same frame, so no key is still held when the next call
            // builds its own frame.
            frame.Keys.Add((k, true));
            frame.Keys.Add((k, false));
        }
        host.Director.Step(host.FrameSeconds, frame);
        host.Director.Draw();
    }

    [Fact]
    public void A_tapped_field_takes_typing_and_backspace_and_enter_submits_and_lets_go()
    {
        var host = StageFixture.Start();
        var field = MakeField(out var placeholder);
        var submitted = new List<string>();
        var ended = new List<string>();
        field.OnSubmit.Add(submitted.Add);
        field.OnEndEdit.Add(ended.Add);
        host.Step();

        // Text typed before the tap is dropped, not saved up until the field gains the focus.
        Type(host, "lost");
        Assert.Equal("", field.Text);
        host.Tap("field");
        Assert.True(field.IsFocused);
        Assert.True(host.Director.Pointer.TakesText);
        Type(host, "Hi there");
        Type(host, "", Key.Backspace);
        Assert.Equal("Hi ther", field.Text);
        Assert.Equal("Hi ther", field.TextComponent!.Content);
        Assert.False(placeholder.Enabled);
        Assert.True(field.Caret!.Enabled);

        // Letter and Enter share one frame, and the submitted text includes the letter: typed text
        // is applied before the key, so "Hi ther" becomes "Hi there" and is then submitted.
        Type(host, "e", Key.Enter);
        Assert.Equal(new[] { "Hi there" }, submitted);
        Assert.Equal(new[] { "Hi there" }, ended);
        Assert.False(field.IsFocused);
        Type(host, "!");
        Assert.Equal("Hi there", field.Text);
    }

    [Fact]
    public void A_press_elsewhere_ends_editing_and_escape_still_reaches_the_game()
    {
        var host = StageFixture.Start();
        var field = MakeField(out var placeholder);
        var ended = new List<string>();
        field.OnEndEdit.Add(ended.Add);
        host.Step();
        host.Tap("field");
        // Escape leaves both text and focus alone, and the key still shows in the director's input
        // for game code to read.
        Type(host, "ab", Key.Escape);
        Assert.True(host.Director.Input.GetKeyDown(Key.Escape));
        Assert.Equal("ab", field.Text);
        Assert.True(field.IsFocused);

        host.Tap("elsewhere");
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "ab" }, ended);
        // Had these two presses still reached the field, "ab" would now be empty.
        Type(host, "", Key.Backspace);
        Type(host, "", Key.Backspace);
        Assert.Equal("ab", field.Text);
        field.Text = "";
        Assert.True(placeholder.Enabled);
    }

    /// <summary>
    /// A limit of 0 means no limit. Integers keep digits and a leading minus, so "-12a3-4.5" loses
    /// the letter, the second minus and the point and gives "-12345". Decimals also keep the first
    /// point: "1.2.3x" gives "1.23", and in "5-.5" the minus is refused because it is not at the
    /// start.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Standard, 0, "a-1.5.2", "a-1.5.2")]
    [InlineData(InputContentType.Standard, 4, "abcdef", "abcd")]
    [InlineData(InputContentType.IntegerNumber, 0, "-12a3-4.5", "-12345")]
    [InlineData(InputContentType.IntegerNumber, 3, "98765", "987")]
    [InlineData(InputContentType.DecimalNumber, 0, "1.2.3x", "1.23")]
    [InlineData(InputContentType.DecimalNumber, 0, "5-.5", "5.5")]
    public void Content_type_and_limit_filter_what_is_typed(InputContentType type, int limit, string typed, string expected)
    {
        var host = StageFixture.Start();
        var field = MakeField(out _);
        field.ContentType = type;
        field.CharacterLimit = limit;
        host.Step();
        host.Tap("field");
        Type(host, typed);
        Assert.Equal(expected, field.Text);
        // Text set from code keeps to the same rules.
        field.Text = typed;
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_field_that_cannot_be_used_does_not_take_the_focus()
    {
        var host = StageFixture.Start();
        var field = MakeField(out _);
        // Switched off before the tap, so the refusal has to happen when focus is asked for; the
        // pointer must not report a text target either.
        field.Interactable = false;
        host.Step();
        host.Tap("field");
        Type(host, "x");
        Assert.False(field.IsFocused);
        Assert.False(host.Director.Pointer.TakesText);
        Assert.Equal("", field.Text);
    }
}
