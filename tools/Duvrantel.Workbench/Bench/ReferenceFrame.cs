using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Bench;

/// <summary>
/// The yardstick every scene is measured against, drawn by the same renderer in the same run: one opaque and one
/// translucent picture over the whole screen, 40 pictures of 200 × 200 and 300 of 48 × 48, from a handful of
/// different pictures so that they break into batches the way a screen does.
/// </summary>
internal static class ReferenceFrame
{
    private static readonly string[] Large = ["level1/H1", "level1/H2", "level1/H3", "level1/M1", "level1/M2", "level1/M3", "level1/L1", "level1/L2"];
    private static readonly string[] Small = ["common/coin", "common/sparkle", "common/glow"];

    public static DrawList Build(FolderArtStore art, int width, int height)
    {
        Sprite Find(string name) => art.Find(name) ?? throw new InvalidOperationException($"no picture '{name}' for the reference frame");
        var list = new DrawList();
        var full = new RectF(-width / 2f, -height / 2f, width, height);
        var whole = new RectF(0, 0, 1, 1);
        list.AddQuad(Find("lobby/backdrop"), Matrix3x2.Identity, full, whole, Color.White);
        list.AddQuad(Find("level1/backdrop"), Matrix3x2.Identity, full, whole, new Color(1, 1, 1, 0.5f));
        var random = new Random(5);
        for (var i = 0; i < 40; i++)
            list.AddQuad(Find(Large[i % Large.Length]), Matrix3x2.Identity, Place(random, width, height, 200), whole, Color.White);
        for (var i = 0; i < 300; i++)
            list.AddQuad(Find(Small[i % Small.Length]), Matrix3x2.Identity, Place(random, width, height, 48), whole, Color.White);
        return list;
    }

    private static RectF Place(Random random, int width, int height, float size) =>
        new((float)(random.NextDouble() * (width - size) - width / 2f), (float)(random.NextDouble() * (height - size) - height / 2f), size, size);
}
