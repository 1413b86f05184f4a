/*
 * Exercises small, unrelated screen behaviours, each on a scene built for its own test. Most are
 * added to an object and then given frames by the headless host, after which the test reads sizes,
 * positions or sorting orders. The gradient effect needs no frames: its tests hand ModifyMesh the
 * vertices from Quad, which it recolours in place. The expected numbers are worked out by hand
 * from the inputs, so a change to an input needs a new expectation.
 */
using System.Numerics;
using Duvrantel.Game.Screens.Behaviours;
using Duvrantel.Stage;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Screens.Behaviours;

public sealed class SmallBehavioursTests
{
    private readonly HeadlessHost _host = StageFixture.Start();

    [Fact]
    public void The_font_sized_box_is_remeasured_every_tenth_frame_and_left_alone_for_a_missing_glyph()
    {
        var font = new FontGlyphs();
        // 49 and 50 are the character codes of "1" and "2". The second entry for 49 must lose to
        // the first, so the width stays 20 and not 99.
        font.characterInfo.AddRange([new(49, 20), new(50, 25), new(49, 99)]);
        var box = StageFixture.Box("Amount", StageFixture.Canvas(), Vector2.Zero, new Vector2(10, 40));
        var text = box.AddComponent<Text>();
        text.Content = "1";
        var sizer = new UpdateCustomFontSize { m_font = font };
        box.AddComponent(sizer);
        Assert.Equal(20, sizer.m_ASCIICharacterInfoDic[49].maxX);

        // Stops one frame past a multiple of ten. Eight more frames end in 9 and leave the box
        // alone; the ninth reaches the next multiple of ten, where the text is measured.
        _host.RunUntil(() => Time.FrameCount % 10 == 1, 1);
        var before = box.Node.SizeDelta.X;
        text.Content = "122";
        _host.Step(8);
        Assert.Equal(before, box.Node.SizeDelta.X);
        _host.Step();
        // "122" measures 20 + 25 + 25 = 70; the height of 40 is not touched.
        Assert.Equal(new Vector2(70, 40), box.Node.SizeDelta);

        text.Content = "1x";
        // Ten frames are sure to contain one measuring frame. "x" has no glyph, so the width stays
        // 70 and does not shrink to the 20 of the "1".
        _host.Step(10);
        Assert.Equal(70, box.Node.SizeDelta.X);
    }

    [Fact]
    public void The_sorting_order_goes_to_an_own_canvas_on_screen_and_to_every_object_in_the_world()
    {
        var ui = StageFixture.Box("Ui", StageFixture.Canvas(), Vector2.Zero, new Vector2(10, 10));
        var onScreen = ui.AddComponent<UGUIOrder>();
        onScreen.isUI = true;
        onScreen.order = 7;
        var world = new SceneObject("World");
        var child = new SceneObject("Child", world);
        var inWorld = world.AddComponent<UGUIOrder>();
        inWorld.order = 3;
        // The orders set above are applied by running a frame, whereas SetOrder below takes effect
        // at once and reaches the child as well.
        _host.Step();
        Assert.True(ui.GetComponent<Canvas>()!.OverrideSorting);
        Assert.Equal(7, ui.GetComponent<Canvas>()!.SortingOrder);
        Assert.Equal([3, 3], new[] { world.SortingOrder, child.SortingOrder });
        inWorld.SetOrder(-2);
        Assert.Equal(-2, child.SortingOrder);
    }

    [Fact]
    public void The_icon_ring_puts_each_icon_in_the_middle_of_slices_of_30_and_60_degrees()
    {
        var ring = new SceneObject("Ring", StageFixture.Canvas());
        var item = new SceneObject("item", ring);
        item.Node.Position = new Vector2(0, 100);
        new SceneObject("sp_icon", item).AddComponent<Image>();
        var icons = new SetIcons { len = 4 };
        ring.AddComponent(icons);
        _host.Step();
        Log.ResetErrorCount(); // the icon pictures are not in this bare fixture
        // The slices alternate between 30 and 60 degrees: 0 to 30, 30 to 90, 90 to 120 and 120 to
        // 180. Their middles are 15, 60, 105 and 150.
        float[] middles = [15, 60, 105, 150];
        for (var k = 0; k < 4; k++)
        {
            var theta = middles[k] * MathF.PI / 180;
            // Angles run clockwise from straight up, so x takes the sine and y the cosine. The
            // radius of 100 is the distance at which the template item was placed.
            var p = icons.items[k].node!.Node.Position;
            Assert.Equal(100 * MathF.Sin(theta), p.X, 0.01f);
            Assert.Equal(100 * MathF.Cos(theta), p.Y, 0.01f);
        }
        // The existing item serves as the first icon and three copies join it, which makes four
        // children.
        Assert.Same(item, icons.items[0].node);
        Assert.Equal(5, ring.Children.Count + 1);
    }

    [Fact]
    public void The_follower_sits_on_the_world_object_as_the_screen_shows_it()
    {
        var canvas = StageFixture.Canvas();
        var label = new SceneObject("Label", canvas);
        var target = new SceneObject("Target");
        target.Node.Position = new Vector2(2, -1);
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        var follow = label.AddComponent<UpdateUIAnchoredPos>();
        follow.ui_Canvas = canvas.GetComponent<Canvas>();
        follow.UI_Obj = label.Node;
        follow.target = target.Node;
        _host.Step();
        // 1080 pixels over twice the camera's 5.4 units: 100 a unit, and the canvas is at its design size.
        Assert.Equal(200, label.Node.Position.X, 0.1f);
        Assert.Equal(-100, label.Node.Position.Y, 0.1f);
        Assert.NotNull(camera);
    }

    [Fact]
    public void The_spinner_turns_clockwise_by_its_speed()
    {
        var spinner = new SceneObject("Spinner", StageFixture.Canvas()).AddComponent<TurnRoundSelf>();
        _host.Step();
        var before = spinner.Node.Rotation;
        _host.StepSeconds(1);
        // A falling rotation is a clockwise turn. The tolerance of 3 allows for the second not
        // being cut into exact frames.
        Assert.Equal(-100, spinner.Node.Rotation - before, 3f);
    }

    /// <summary>
    /// Two triangles make a box 10 wide and 20 high, with y pointing up. Vertices 0 and 3 share the
    /// bottom left corner, 2 and 4 the top right one.
    /// </summary>
    private static Vertex[] Quad(Color colour) =>
    [
        new(new Vector2(0, 0), default, colour), new(new Vector2(10, 0), default, colour), new(new Vector2(10, 20), default, colour),
        new(new Vector2(0, 0), default, colour), new(new Vector2(10, 20), default, colour), new(new Vector2(0, 20), default, colour),
    ];

    /// <summary>
    /// The last two numbers are how far along the gradient the top left and bottom left corners
    /// lie. A local diagonal from left to right starts at the top left, so the bottom left is
    /// halfway, 0.5; from right to left it starts at the top right, which puts the same corners at
    /// 0.5 and 1.
    /// </summary>
    [Theory]
    [InlineData(GradientEffect.GradientMode.Global, GradientEffect.GradientDir.Vertical, 0f, 1f)]
    [InlineData(GradientEffect.GradientMode.Global, GradientEffect.GradientDir.DiagonalLeftToRight, 0f, 1f)]
    [InlineData(GradientEffect.GradientMode.Global, GradientEffect.GradientDir.Horizontal, 0f, 0f)]
    [InlineData(GradientEffect.GradientMode.Local, GradientEffect.GradientDir.DiagonalLeftToRight, 0f, 0.5f)]
    [InlineData(GradientEffect.GradientMode.Local, GradientEffect.GradientDir.DiagonalRightToLeft, 0.5f, 1f)]
    public void The_gradient_runs_from_the_first_colour_at_the_top_or_left(GradientEffect.GradientMode mode,
        GradientEffect.GradientDir dir, float topLeft, float bottomLeft)
    {
        var image = new SceneObject("Image").AddComponent<Image>();
        var effect = new GradientEffect { gradientMode = mode, gradientDir = dir, vertex1 = Color.White, vertex2 = Color.Black, overwriteAllColor = true };
        // Half transparent on purpose: both gradient colours are opaque, so an alpha of 0.5 at the
        // end shows that overwriting the colour keeps the vertex's own transparency.
        var vertices = Quad(Color.White.WithAlpha(0.5f));
        effect.ModifyMesh(image, vertices, Matrix3x2.Identity);
        // Vertex 5 is the top-left corner, vertex 0 the bottom-left one; white is 0 along the gradient.
        Assert.Equal(1 - topLeft, vertices[5].Color.R, 0.01f);
        Assert.Equal(1 - bottomLeft, vertices[0].Color.R, 0.01f);
        Assert.Equal(0.5f, vertices[0].Color.A, 0.01f);
    }

    [Fact]
    public void Without_overwriting_only_corners_in_the_graphic_s_own_colour_are_tinted()
    {
        var image = new SceneObject("Image").AddComponent<Image>();
        var effect = new GradientEffect { vertex1 = Color.Black, vertex2 = Color.Black };
        var vertices = Quad(Color.White);
        // One corner no longer matches the image's white. overwriteAllColor is left unset, so this
        // corner must stay red while a white one turns black.
        vertices[2].Color = Color.Hex("#ff0000");
        effect.ModifyMesh(image, vertices, Matrix3x2.Identity);
        Assert.Equal(Color.Hex("#ff0000"), vertices[2].Color);
        Assert.Equal(0, vertices[0].Color.R);
    }
}
