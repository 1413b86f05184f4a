/*
 * Checks that NumberLabel skips formatting when neither the value nor the text has changed, using
 * a formatter that counts its calls.
 */
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Screens.Machine;

public sealed class NumberLabelTests
{
    [Fact]
    public void A_number_is_formatted_only_when_it_changes_or_the_label_was_written_by_something_else()
    {
        StageFixture.Start();
        var text = new SceneObject("Label").AddComponent<Text>();
        var label = new NumberLabel();
        var formats = 0;
        string Format(long v)
        {
            formats++;
            return v.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        label.Show(text, 5, Format);
        // Same value, text untouched: the count stays at 1.
        label.Show(text, 5, Format);
        Assert.Equal(("5", 1), (text.Content, formats));

        label.Show(text, 6, Format);
        Assert.Equal(("6", 2), (text.Content, formats));

        // The value stays 6, so remembering the last number is not enough; the label must also
        // notice that its text was replaced.
        text.Content = "counting";
        label.Show(text, 6, Format);
        Assert.Equal(("6", 3), (text.Content, formats));
    }
}
