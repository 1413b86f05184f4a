using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// The countdown's lettering: the timer text keeps its commas ("00,59,59"), and this lettering draws each comma as
/// a colon. The source text itself is not drawn.
/// </summary>
public sealed class ColonLettering : Component
{
    public Text? source { get; set; }

    private Text? _drawn;

    public override int Order => 20;

    protected override void OnStart()
    {
        _drawn = GetComponent<Text>();
        if (source is not null)
            source.Enabled = false;
        Copy();
    }

    protected override void OnAfterFrame() => Copy();

    private void Copy()
    {
        if (_drawn is not null && source is not null)
            _drawn.Content = Shape(source.Content);
    }

    public static string Shape(string text) => text.Replace(',', ':');
}
