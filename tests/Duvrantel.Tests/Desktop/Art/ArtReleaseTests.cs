/*
 * Checks which pictures DesktopArtStore.Kept retains for a list of names, where an entry is either
 * a whole group, the part before the slash, or the full path of one picture.
 */
using Duvrantel.Desktop.Art;

namespace Duvrantel.Tests.Desktop.Art;

public sealed class ArtReleaseTests
{
    /// <summary>
    /// A group matches as a whole path segment: level1 keeps neither level10 nor level, and a bare
    /// level1 with no picture is dropped. The loading group is kept without being listed.
    /// </summary>
    [Theory]
    [InlineData("level1/bg_far", true)]
    [InlineData("level1/fx/spark", true)]
    [InlineData("common/coin", true)]
    [InlineData("ui/btn_gold", true)]
    [InlineData("lobby/bg_far", false)]
    [InlineData("level10/bg_far", false)]
    [InlineData("level/bg_far", false)]
    [InlineData("level1", false)]
    [InlineData("loading/logo", true)]
    public void A_machine_keeps_its_own_group_and_the_shared_ones(string picture, bool kept) =>
        Assert.Equal(kept, DesktopArtStore.Kept(picture, ["common", "level1", "ui"]));

    [Theory]
    [InlineData("level3/portal", true)]
    [InlineData("level3/bg_far", false)]
    [InlineData("level3/portal_glow", false)]
    [InlineData("lobby/bg_far", true)]
    public void A_scene_can_keep_single_pictures_of_another_group(string picture, bool kept) =>
        Assert.Equal(kept, DesktopArtStore.Kept(picture, ["common", "lobby", "ui", "level3/portal"]));

    [Fact]
    public void A_scene_naming_no_group_still_keeps_the_shared_ones()
    {
        Assert.True(DesktopArtStore.Kept("ui/win_rays", []));
        Assert.False(DesktopArtStore.Kept("lobby/portal", []));
    }
}
