/*
 * Fills three scroll lists when the component starts, skipping a list whose field is null. Each
 * list is handed its callback through Init and then its cell count through ShowList, and the
 * callbacks write the index they receive into the cell's child texts.
 */
using System.Globalization;
using Duvrantel.Game.Screens.Behaviours;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.DevTools;

/// <summary>The scroll demo: two recycling lists of 50 numbered cells, and a paged list of 10.</summary>
public sealed class TestScrollDemo : Component
{
    public UICircularScrollView? VerticalScroll_1;
    public UICircularScrollView? HorizontalScroll_1;
    public FlipPageCircularScrollView? FlipPageScroll;

    protected override void OnStart() => StartScrollView();

    public void StartScrollView()
    {
        VerticalScroll_1?.Init(NormalCallBack);
        VerticalScroll_1?.ShowList(50);
        HorizontalScroll_1?.Init(NormalCallBack);
        HorizontalScroll_1?.ShowList(50);
        FlipPageScroll?.Init(FlipPageCallBack);
        FlipPageScroll?.ShowList(10);
    }

    public static void NormalCallBack(SceneObject cell, int index)
    {
        var text = index.ToString(CultureInfo.InvariantCulture);
        SetText(cell, "Text1", text);
        SetText(cell, "Text2", text);
    }

    /// <summary>
    /// The index is shown as it comes, with nothing added: index 3 reads "Drag Me : 3".
    /// </summary>
    public static void FlipPageCallBack(SceneObject cell, int index) =>
        SetText(cell, "Text1", "Drag Me : " + index.ToString(CultureInfo.InvariantCulture));

    private static void SetText(SceneObject cell, string child, string content)
    {
        // A cell that lacks this child, or whose child has no Text, is left unchanged.
        if (cell.Find(child)?.GetComponent<Text>() is { } text)
            text.Content = content;
    }
}
