/*
 * Checks that SvgRasterizer reuses parsed documents without changing what it draws. xUnit creates
 * the class anew for each test, so each gets its own temporary art folder, filled by the
 * constructor and deleted by Dispose. DocumentCount shows how many parsed documents a rasterizer
 * holds, and pixel comparisons show that reuse or parsing again gives the same picture.
 */
using Duvrantel.Desktop.Art;
using SkiaSharp;

namespace Duvrantel.Tests.Desktop.Art;

public sealed class SvgRasterizerTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("art-").FullName;

    public SvgRasterizerTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "common"));
        Directory.CreateDirectory(Path.Combine(_root, "g"));
        // The picture pic.svg fills its rectangle with url(#sun) but does not define it; the
        // gradient comes from this file in common.
        File.WriteAllText(Path.Combine(_root, "common", "defs.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg"><defs><linearGradient id="sun" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ff0000"/><stop offset="1" stop-color="#0000ff"/></linearGradient></defs></svg>""");
        File.WriteAllText(Path.Combine(_root, "g", "pic.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" viewBox="0 0 40 20"><rect width="40" height="20" fill="url(#sun)"/><circle cx="10" cy="10" r="6" fill="#00ff00"/></svg>""");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_picture_drawn_again_at_other_sizes_and_in_grey_is_parsed_once_and_matches_a_first_drawing()
    {
        var shared = new SvgRasterizer(_root);
        using (shared.Render("g/pic", 40, 20, 1f, false))
        {
        }
        foreach (var (scale, grey) in new[] { (2f, false), (0.5f, false), (1.414f, true) })
        {
            using var again = shared.Render("g/pic", 40, 20, scale, grey);
            // A new rasterizer has nothing parsed yet, so its drawing is the reference for the
            // shared one.
            using var fresh = new SvgRasterizer(_root).Render("g/pic", 40, 20, scale, grey);
            Assert.Equal(fresh.Width, again.Width);
            Assert.Equal(fresh.Height, again.Height);
            Assert.True(fresh.GetPixelSpan().SequenceEqual(again.GetPixelSpan()), $"scale {scale}, grey {grey} differs");
        }
        Assert.Equal(1, shared.DocumentCount);
    }

    [Fact]
    public void The_shared_gradient_is_drawn_from_top_to_bottom()
    {
        using var bitmap = new SvgRasterizer(_root).Render("g/pic", 40, 20, 1f, false);
        // Column 35 lies clear of the circle, which spans 4 to 16. Row 1 is centred at 1.5 / 20 =
        // 0.075 of the gradient, about red 236 and blue 19; row 18 mirrors it at 0.925.
        var top = bitmap.GetPixel(35, 1);
        var bottom = bitmap.GetPixel(35, 18);
        Assert.True(top.Red > 200 && top.Blue < 60, $"top {top}");
        Assert.True(bottom.Blue > 200 && bottom.Red < 60, $"bottom {bottom}");
        Assert.Equal(new SKColor(0, 255, 0), bitmap.GetPixel(10, 10));
    }

    [Fact]
    public void A_forgotten_picture_is_parsed_again_and_drawn_the_same()
    {
        File.WriteAllText(Path.Combine(_root, "g", "other.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="10" fill="#123456"/></svg>""");
        var rasterizer = new SvgRasterizer(_root);
        using var first = rasterizer.Render("g/pic", 40, 20, 1f, false);
        rasterizer.Render("g/other", 10, 10, 1f, false).Dispose();
        // The predicate names what to keep, not what to drop: g/pic is forgotten and g/other
        // stays, which is why drawing g/pic again raises the count from 1 to 2.
        Assert.Equal(1, rasterizer.Forget(name => name == "g/other"));
        Assert.Equal(1, rasterizer.DocumentCount);
        using var again = rasterizer.Render("g/pic", 40, 20, 1f, false);
        Assert.True(first.GetPixelSpan().SequenceEqual(again.GetPixelSpan()));
        Assert.Equal(2, rasterizer.DocumentCount);
    }
}
