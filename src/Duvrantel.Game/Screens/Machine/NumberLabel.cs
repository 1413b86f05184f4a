using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// Shows a number in a label that is refreshed every frame, formatting it only when the number changed or
/// something else wrote the label since: a bar at rest then makes no garbage.
/// </summary>
internal sealed class NumberLabel
{
    private long _value;
    private string? _shown;

    public void Show(Text text, long value, Func<long, string> format)
    {
        if (_shown is not null && value == _value && ReferenceEquals(text.Content, _shown))
            return;
        _value = value;
        _shown = format(value);
        text.Content = _shown;
    }
}
