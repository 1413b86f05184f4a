using System.Numerics;
using System.Text;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI.Widgets;

public enum InputContentType
{
    /// <summary>Any printable character.</summary>
    Standard,
    /// <summary>Digits, with a minus sign only in front.</summary>
    IntegerNumber,
    /// <summary>Digits with one decimal point and a minus sign only in front.</summary>
    DecimalNumber,
}

/// <summary>
/// A line of text the player types into. A tap focuses it; while focused it takes the typed characters,
/// Backspace deletes the last one and Enter submits and lets go of the focus. A blinking caret follows the text;
/// the <see cref="Placeholder"/> shows while it is empty. Escape is left to the game.
/// </summary>
public sealed class InputField : Selectable, IFocusHandler, ITextInputHandler
{
    private const float BlinkSeconds = 0.5f;
    private readonly StringBuilder _edit = new();
    private string _text = "";
    private float _blink;
    private bool _editing;
    private Text? _textComponent;
    private Text? _placeholder;
    private Image? _caret;

    public InputField() => PressedScale = 1;

    /// <summary>Where the typed text shows; its alignment places the caret.</summary>
    public Text? TextComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            Show();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            Show();
        }
    }

    /// <summary>The caret, a thin image the field places after the text and blinks while focused.</summary>
    public Image? Caret
    {
        get => _caret;
        set
        {
            _caret = value;
            Show();
        }
    }

    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public InputContentType ContentType { get; set; }

    public bool ReadOnly { get; set; }

    /// <summary>Called with the text after every change.</summary>
    public Signal<string> OnValueChanged { get; } = new();

    /// <summary>Called with the text when Enter is pressed.</summary>
    public Signal<string> OnSubmit { get; } = new();

    /// <summary>Called with the text when the field loses focus, by Enter or by a press elsewhere.</summary>
    public Signal<string> OnEndEdit { get; } = new();

    public bool IsFocused => Director.Current.Pointer.Focused == Owner;

    public string Text
    {
        get => _text;
        set => SetText(value ?? "", notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", notify: false);

    /// <summary>Takes the focus, as a tap does.</summary>
    public void Activate() => Director.Current.Pointer.Focused = Owner;

    /// <summary>Lets go of the focus.</summary>
    public void Deactivate()
    {
        if (IsFocused)
            Director.Current.Pointer.Focused = null;
    }

    public void OnFocus()
    {
        if (!IsInteractable() || ReadOnly)
        {
            // Not now: hand the focus back so that typing reaches nobody.
            Director.Current.Pointer.Focused = null;
            return;
        }
        _editing = true;
        _blink = 0;
        Show();
    }

    public void OnBlur()
    {
        Show();
        if (!_editing)
            return;
        _editing = false;
        OnEndEdit.Invoke(_text);
    }

    public void OnTextInput(InputState input)
    {
        if (!_editing)
            return;
        _edit.Clear().Append(_text);
        foreach (var ch in input.Typed)
        {
            if (ch == '\b')
                Backspace();
            else if (ch is not ('\r' or '\n') && Accepts(ch))
                _edit.Append(ch);
        }
        if (input.GetKeyDown(Key.Backspace) && !input.Typed.Contains('\b'))
            Backspace();
        if (_edit.Length != _text.Length || !_edit.Equals(_text.AsSpan()))
        {
            _blink = 0;
            SetText(_edit.ToString(), notify: true);
        }
        if (input.GetKeyDown(Key.Enter))
        {
            OnSubmit.Invoke(_text);
            Deactivate();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Show();
    }

    protected override void OnFrame()
    {
        if (Caret == null)
            return;
        _blink += Time.UnscaledDelta;
        var focused = IsFocused;
        Caret.Enabled = focused && (int)(_blink / BlinkSeconds) % 2 == 0;
        if (focused)
            PlaceCaret();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Deactivate();
    }

    private void Backspace()
    {
        if (_edit.Length == 0)
            return;
        // A surrogate pair is one character to the player.
        var cut = _edit.Length >= 2 && char.IsLowSurrogate(_edit[^1]) && char.IsHighSurrogate(_edit[^2]) ? 2 : 1;
        _edit.Length -= cut;
    }

    private bool Accepts(char ch)
    {
        if (char.IsControl(ch))
            return false;
        if (CharacterLimit > 0 && _edit.Length >= CharacterLimit)
            return false;
        return ContentType switch
        {
            InputContentType.IntegerNumber => char.IsAsciiDigit(ch) || (ch == '-' && _edit.Length == 0),
            InputContentType.DecimalNumber => char.IsAsciiDigit(ch) || (ch == '-' && _edit.Length == 0)
                || (ch == '.' && !Contains(_edit, '.')),
            _ => true,
        };
    }

    private static bool Contains(StringBuilder sb, char ch)
    {
        for (var i = 0; i < sb.Length; i++)
            if (sb[i] == ch)
                return true;
        return false;
    }

    private void SetText(string value, bool notify)
    {
        value = Clean(value);
        if (value == _text)
        {
            Show();
            return;
        }
        _text = value;
        Show();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    /// <summary>Text set from code keeps to the same rules as typed text.</summary>
    private string Clean(string value)
    {
        _edit.Clear();
        foreach (var ch in value)
            if (Accepts(ch))
                _edit.Append(ch);
        return _edit.ToString();
    }

    private void Show()
    {
        if (TextComponent != null)
            TextComponent.Content = _text;
        if (Placeholder != null)
            Placeholder.Enabled = _text.Length == 0;
        if (Caret != null)
            Caret.Enabled = IsFocused;
    }

    private void PlaceCaret()
    {
        var label = TextComponent;
        if (label == null || Caret == null)
            return;
        var box = label.Node.Rect;
        var width = _text.Length == 0 ? 0
            : Director.Current.Services.Text.Measure(_text, label.DrawnFontSize, label.Bold).X;
        width = MathF.Min(width, box.Width);
        var x = label.Align switch
        {
            TextAlign.TopLeft or TextAlign.Left or TextAlign.BottomLeft => box.Left + width,
            TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => box.Right,
            _ => box.Center.X + width / 2,
        };
        // The caret is placed in the text's units: its centre at the end of the text, at the text's height.
        var labelToCaretParent = label.Node.WorldMatrix;
        var caretParent = Caret.Owner.Parent?.Node.WorldMatrix ?? Matrix3x2.Identity;
        if (!Matrix3x2.Invert(caretParent, out var inv))
            return;
        var world = Vector2.Transform(new Vector2(x + 2, box.Center.Y), labelToCaretParent);
        var local = Vector2.Transform(world, inv);
        var node = Caret.Node;
        node.AnchorMin = node.AnchorMax = new Vector2(0.5f, 0.5f);
        node.Position = local - ParentCentre(Caret.Owner);
        node.SizeDelta = new Vector2(node.SizeDelta.X, MathF.Max(8, label.DrawnFontSize * 1.1f));
    }

    private static Vector2 ParentCentre(SceneObject obj) => obj.Parent?.Node.Rect.Center ?? Vector2.Zero;
}
