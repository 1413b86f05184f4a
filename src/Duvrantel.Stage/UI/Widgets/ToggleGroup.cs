using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI.Widgets;

/// <summary>Keeps at most one of its toggles on. Without <see cref="AllowSwitchOff"/> a tap cannot turn the last one off.</summary>
public sealed class ToggleGroup : Component
{
    // Not read-only, so that a cloned group gets a list of its own.
    private List<Toggle> _toggles = new();

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? ActiveToggle
    {
        get
        {
            foreach (var t in _toggles)
                if (t.IsOn)
                    return t;
            return null;
        }
    }

    public bool AnyTogglesOn() => ActiveToggle != null;

    /// <summary>Turns every toggle off, calling their listeners.</summary>
    public void SetAllTogglesOff()
    {
        foreach (var t in _toggles.ToArray())
            t.IsOn = false;
    }

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    /// <summary>Turns the others off before the new one's listeners hear of it.</summary>
    internal void TurnedOn(Toggle on)
    {
        foreach (var t in _toggles.ToArray())
            if (t != on && t.IsOn)
                t.IsOn = false;
    }
}
