/*
 * Checks when a scene load tells the art store which picture groups to keep. RecordingArt notes
 * each Prepare and Retain call and hands out one shared ArtPreparation, whose Progress the test
 * sets to hold a load back or let it finish.
 */
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Tests.Stage.Scenes;

public sealed class SceneArtTests
{
    private sealed class RecordingArt() : FolderArtStore("/nonexistent")
    {
        public ArtPreparation Preparation { get; } = new();
        public List<string> Journal { get; } = [];

        public override ArtPreparation Prepare(IReadOnlyList<string> groups)
        {
            Journal.Add("prepare " + string.Join(",", groups));
            return Preparation;
        }

        public override void Retain(IReadOnlyList<string> groups) => Journal.Add("retain " + string.Join(",", groups));
    }

    [Fact]
    public void The_art_store_hears_which_groups_stay_only_once_the_new_scene_is_active()
    {
        var art = new RecordingArt();
        var host = new HeadlessHost(new StageServices { Art = art, ResourceRoot = "/nonexistent" }, new(1920, 1080));
        var built = new List<string>();
        host.Director.Scenes.Register(new SceneDefinition("Hall", ["common", "lobby"], s => built.Add(s.Name)));
        host.Director.Scenes.Register(new SceneDefinition("Machine", ["common", "level1"], s => built.Add(s.Name)));
        art.Preparation.Progress = 1f;
        host.Director.Scenes.Load("Hall");
        host.Step();

        var machine = host.Director.Scenes.LoadAsync("Machine");
        // LoadAsync has already asked for the groups by now; clearing drops that entry, so later
        // ones can only come from the frames that follow.
        art.Journal.Clear();
        art.Preparation.Progress = 0.5f;
        // At half progress the old scene stays active, and its art must not be given up yet.
        host.Step(3);
        Assert.Empty(art.Journal);
        Assert.Equal("Hall", host.Scene.Name);

        art.Preparation.Progress = 1f;
        host.Step();
        Assert.Equal("Machine", host.Scene.Name);
        Assert.True(machine.IsDone);
        // Only the new scene's groups are named, so "lobby" is no longer among those to keep.
        Assert.Equal(["retain common,level1"], art.Journal);
        Assert.Equal(["Hall", "Machine"], built);
    }
}
