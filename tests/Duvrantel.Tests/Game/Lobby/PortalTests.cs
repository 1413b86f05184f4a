using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens.Hall;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.UI;

namespace Duvrantel.Tests.Game.Lobby;

public sealed class PortalTests : LobbyTest
{
    [Theory]
    // Level1 and Level2 open at level 1, Level3 at level 2.
    [InlineData(1, new[] { 0, 1 }, new[] { 2 })]
    [InlineData(2, new[] { 0, 1, 2 }, new int[0])]
    public void Portals_follow_the_unlock_list_and_open_by_level(long level, int[] open, int[] locked)
    {
        EnterLobby(prepare: () => User.mLv = level);
        var records = DataManager.Instance.GetUnLockLevels(0, 0);
        var portals = Hall.portalItems;
        Assert.Equal(records.Select(r => r.machine), portals.Select(p => p.m_scenename));
        // Each machine's own picture goes by the machine's name and still draws from the machine's art.
        Assert.NotEmpty(Hall.PortalItemSprites);
        Assert.All(Hall.PortalItemSprites, s => Assert.Equal(MachineTitles.ArtGroup(s.Name) + "/portal", s.Art));
        Assert.Subset(records.Select(r => r.machine).ToHashSet(), Hall.PortalItemSpritesDic.Keys.ToHashSet());

        for (var i = 0; i < portals.Length; i++)
        {
            if (Hall.PortalItemSpritesDic.TryGetValue(records[i].machine, out var own))
                Assert.Same(own, portals[i].mSprite!.Sprite);
            var isOpen = open.Contains(i);
            Assert.Equal(isOpen, portals[i].isOnClick);
            Assert.Equal(isOpen, Hall.BtnLevels[i].mImage!.Enabled);
            Assert.Equal(!isOpen, Hall.UnLockLevels[i].unLockImage!.Enabled);
            if (locked.Contains(i))
                Assert.Equal(records[i].unlock.ToString(System.Globalization.CultureInfo.InvariantCulture), Hall.UnLockLevels[i].unLockText!.Content);
            // A machine whose scene is not there yet shows as coming soon.
            var hasScene = Host.Director.Scenes.Exists(records[i].machine);
            Assert.Equal(hasScene, portals[i].IsAvailable);
            if (!hasScene)
                Assert.Equal(PortalItem.ComingSoonText, Hall.UnLockLevels[i].title!.Content);
        }
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void An_open_portal_loads_its_machine_and_a_locked_one_does_nothing()
    {
        EnterLobby();
        Host.Tap("Button2");
        Assert.False(Scenes.IsChangingScene);

        // A locked portal takes no touches: the strip under it gets the press.
        Host.Tap("Button0");
        Assert.Equal("Level1", Scenes.curSceneName);
        Assert.True(Host.RunUntil(() => Host.Scene.Name == "Level1", 5));
    }

    [Theory]
    // Start X, drag direction (pixels), camera X after the move.
    [InlineData(0f, -400f, 10f)]
    [InlineData(75f, -400f, 80f)]
    [InlineData(5f, 400f, 0f)]
    public void A_drag_pans_the_camera_within_its_range_and_never_taps_a_portal(float startX, float dx, float endX)
    {
        EnterLobby(prepare: () => MainHall.CameraCurPosX = startX);
        Assert.Equal(startX, Hall.CameraX, 3);
        // From an open portal where one is on screen; far along the strip, from the last one.
        var from = Host.ScreenPointOf(Host.Find(startX < 40 ? "Button1" : "Button7"));
        Host.Drag(from, from + new Vector2(dx, 0), frames: 8);
        Host.StepSeconds(1.2f);

        Assert.Equal(endX, Hall.CameraX, 3);
        Assert.Equal(endX, MainHall.CameraCurPosX, 3);
        Assert.False(Scenes.IsChangingScene);
        Assert.Equal("MainHallRoom", Scenes.curSceneName);
    }

    [Fact]
    public void The_strip_spans_the_camera_range_at_any_width()
    {
        // 3000 units of strip in a 1920 view: 1080 to scroll, the first portal's side at the left edge at X 0.
        Assert.Equal(540, PortalStrip.ContentOffset(0, 0, 80, 3000, 1920), 3);
        Assert.Equal(-540, PortalStrip.ContentOffset(80, 0, 80, 3000, 1920), 3);
        Assert.Equal(0, PortalStrip.ContentOffset(40, 0, 80, 3000, 1920), 3);
        // A view wider than the strip keeps it centred.
        Assert.Equal(0, PortalStrip.ContentOffset(80, 0, 80, 3000, 3200), 3);
    }

    [Fact]
    public void Returning_to_the_lobby_puts_the_camera_where_the_player_left_it()
    {
        EnterLobby();
        var from = Host.ScreenPointOf(Host.Find("Button1"));
        Host.Drag(from, from + new Vector2(-400, 0), frames: 8);
        Host.StepSeconds(1.2f);
        var left = Hall.CameraX;
        Assert.True(left > 0);

        Host.Tap("Button0");
        Assert.True(Host.RunUntil(() => Host.Scene.Name == "Level1" && !Scenes.IsChangingScene, 5));
        Scenes.LoadScene(ScenesManager.LobbyScene);
        Assert.True(Host.RunUntil(InHall, 12));
        Host.Step();
        Assert.Equal(left, Hall.CameraX, 3);
    }

    // An object's rectangle in screen units, centre origin, y up.
    private static (Vector2 Min, Vector2 Max) OnScreen(Duvrantel.Stage.Scenes.SceneObject o) =>
        (Vector2.Transform(o.Node.Rect.Min, o.Node.WorldMatrix), Vector2.Transform(o.Node.Rect.Max, o.Node.WorldMatrix));

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void At_every_window_shape_the_end_portals_are_whole_and_fill_the_room_between_the_bars(int width, int height)
    {
        Host.Director.ScreenSize = new Vector2(width, height);
        var half = new Vector2(width, height) / 2;
        foreach (var cameraX in new[] { 0f, 80f })
        {
            EnterLobby(prepare: () => MainHall.CameraCurPosX = cameraX);
            var portals = Host.Find("Portals").Children;
            var portal = portals[cameraX == 0 ? 0 : portals.Count - 1].Children[0];
            var (min, max) = OnScreen(portal);
            // The end portal stands at its edge of the window, whole.
            if (cameraX == 0)
                Assert.InRange(min.X, -half.X, -half.X + width * 0.1f);
            else
                Assert.InRange(max.X, half.X - width * 0.1f, half.X);
            // Below the top bar, above the bottom row's buttons, and tall enough that no empty band is left.
            Assert.True(max.Y <= OnScreen(Host.Find("TopBar")).Min.Y, "under the top bar");
            Assert.True(min.Y >= OnScreen(Host.Find("btn_sale")).Max.Y, "over the bottom row");
            Assert.True(max.Y - min.Y >= height * 0.5f, $"portal only {max.Y - min.Y} of {height} high");
            Host.Director.Scenes.LoadAsync("Loading");
            Host.Step(3);
        }
    }
}
