/*
 * Checks that stacks.json can join several pictures under one name, using a folder store over real
 * files. The pictures are written to a temporary folder first, because the store is given that
 * folder when it is created.
 */
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Tests.Stage.Scenes;

public sealed class ArtStacksTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a folder of its own, and Dispose
    /// removes it with its contents.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("duvrantel-art-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private void Picture(string name, int width, int height)
    {
        var file = Path.Combine(_root, name + ".svg");
        // Names such as "sky/bg_far" contain a folder, which must exist before the file is
        // written.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\"></svg>");
    }

    [Fact]
    public void A_stack_is_a_picture_of_its_first_layers_size_whose_layers_stay_known()
    {
        Picture("sky/bg_far", 2520, 1080);
        Picture("sky/bg_near", 2520, 1080);
        File.WriteAllText(Path.Combine(_root, "sky", "stacks.json"),
            """{ "sky/backdrop": ["sky/bg_far", "sky/bg_near"], "sky/broken": ["sky/bg_far", "sky/missing"] }""");
        var art = new FolderArtStore(_root);

        Assert.Equal(new System.Numerics.Vector2(2520, 1080), art.Find("sky/backdrop")!.Size);
        Assert.Equal(["sky/bg_far", "sky/bg_near"], art.StackOf("sky/backdrop"));
        Assert.True(art.IsStackPart("sky/bg_near"));
        Assert.NotNull(art.Find("sky/bg_near"));
        // A stack naming a picture that does not exist is left out whole, and its known layer is no part.
        Assert.Null(art.Find("sky/broken"));
        Assert.Null(art.StackOf("sky/bg_far"));
        Assert.False(art.IsStackPart("sky/missing"));
    }
}
