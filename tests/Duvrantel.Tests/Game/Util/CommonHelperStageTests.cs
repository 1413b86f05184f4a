/*
 * Checks the helpers that touch a stage, a component or a file: pointer to world conversion, the
 * fill routine, text measuring and the XML sample store. The pointer and text tests start a
 * headless stage first, while the fill routine is stepped by hand, so each MoveNext that yields
 * stands for one frame.
 */
using System.Collections;
using System.Numerics;
using System.Xml;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Util;

/// <summary>
/// Tests in one xUnit collection do not run side by side, which keeps the static DataPath swapped
/// below from being changed by a neighbour in the collection.
/// </summary>
[Collection(UtilStaticsCollection.Name)]
public sealed class CommonHelperStageTests
{
    [Fact]
    public void The_pointer_reaches_world_space_through_the_main_camera()
    {
        var host = StageFixture.Start();
        host.PointerMove(new Vector2(1060, 440));
        host.Step();
        // With no camera the result is in pixels from the point (960, 540), with y upwards: 1060 -
        // 960 = 100 and 540 - 440 = 100.
        Assert.Equal(new Vector3(100, 100, 0), CommonHelper.GetmousVec3);

        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Node.Position = new Vector2(2, 1);

        // 1080 pixels show 2 × 5.4 units: 100 pixels a unit, from the point the camera looks at.
        Assert.Equal(new Vector3(3, 2, 0), CommonHelper.GetmousVec3);
        Assert.Equal(new Vector2(3, 2), CommonHelper.GetmousVec2);
    }

    /// <summary>
    /// The second case starts past 97 % of its target and the third above it, so both jump to the
    /// target without waiting a frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0.5f, 6, 1f)]
    [InlineData(0.98f, 1f, 0.5f, 0, 1f)]
    [InlineData(0.8f, 0.5f, 0.5f, 0, 0.5f)]
    public void The_fill_closes_in_on_its_target_then_jumps_to_it_and_calls_back(float start, float target, float fraction, int frames, float end)
    {
        var image = new SceneObject("Bar").AddComponent<Image>();
        image.FillAmount = start;
        var called = 0;
        IEnumerator routine = CommonHelper.IEfillAmountUp(image, target, fraction, () => called++);

        var waited = 0;
        while (routine.MoveNext())
            waited++;

        // From 0 at half the way each frame: 0.5, 0.75, 0.875, 0.9375, 0.96875, 0.984 (past 97 %).
        Assert.Equal(frames, waited);
        Assert.Equal(end, image.FillAmount);
        Assert.Equal(1, called);
    }

    [Fact]
    public void A_text_width_is_measured_at_one_size_whatever_size_is_asked()
    {
        StageFixture.Start();

        Assert.Equal(CommonHelper.GetFontlen("Coins 1,000", "Arial", 12), CommonHelper.GetFontlen("Coins 1,000", "Arial", 80));
        // Guards the line above against a constant result: a longer text must still measure wider.
        Assert.True(CommonHelper.GetFontlen("Coins 1,000", "Arial", 12) > CommonHelper.GetFontlen("Coins", "Arial", 12));
        Assert.Equal(0, CommonHelper.GetFontlen("", "Arial", 25));
    }

    [Fact]
    public void The_xml_sample_store_refuses_a_document_type_and_leaves_the_file_alone()
    {
        var folder = Directory.CreateTempSubdirectory("duvrantel-xml-").FullName;
        var saved = XmlHelper.DataPath;
        try
        {
            XmlHelper.DataPath = () => folder;
            var secret = Path.Combine(folder, "secret.txt");
            File.WriteAllText(secret, "do not read");
            var hostile = $"""
                <?xml version="1.0"?>
                <!DOCTYPE transforms [ <!ENTITY leak SYSTEM "file://{secret}"> ]>
                <transforms><rotation id="0" name="a"><x>0</x><y>&leak;</y><z>2</z></rotation></transforms>
                """;
            File.WriteAllText(XmlHelper.FilePath, hostile);

            Assert.Throws<XmlException>(XmlHelper.showXml);
            // The update has to fail before it writes, which the comparison of the file's text
            // then proves.
            Assert.Throws<XmlException>(XmlHelper.UpdateXml);
            Assert.Equal(hostile, File.ReadAllText(XmlHelper.FilePath));
        }
        finally
        {
            XmlHelper.DataPath = saved;
            Directory.Delete(folder, true);
        }
    }
}
