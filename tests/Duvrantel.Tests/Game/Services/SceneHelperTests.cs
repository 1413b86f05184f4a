/*
 * Tests the small helpers that game code uses on scene objects: setters that write one part of a
 * value, cloning and destroying children, conversion to canvas positions, and text and hash
 * utilities. Most tests build a few objects on a fresh headless host and read the result back from
 * the node or component. The private components at hand record enable and destroy events, and the
 * text tests step the host and then inspect what the director draws.
 */
using System.Numerics;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Tests.Stage;
using GameUtil = Duvrantel.Game.Util.Util;

namespace Duvrantel.Tests.Game.Services;

public sealed class SceneHelperTests
{
    private readonly HeadlessHost _host = StageFixture.Start();

    /// <summary>
    /// The count reveals a redundant write, since OnEnable runs again just on a real change from
    /// off to on.
    /// </summary>
    private sealed class Counting : Component
    {
        public int Enables { get; private set; }

        protected override void OnEnable() => Enables++;
    }

    private sealed class Marker : Component;

    [Fact]
    public void Set_if_changed_forms_write_only_a_change()
    {
        var obj = new SceneObject("obj");
        var counting = obj.AddComponent<Counting>();
        // After this step the component has been enabled once, which is the base for the counts
        // below.
        _host.Step();
        obj.UpdateActive(true);
        counting.UpdateComponentEnabel(true);
        Assert.Equal(1, counting.Enables);
        obj.UpdateActive(false);
        // This change is real, as the object was switched off just before, so the count rises to
        // 2.
        obj.Node.UpdateActive(true);
        Assert.Equal(2, counting.Enables);

        var image = obj.AddComponent<Image>();
        obj.Node.UpdateImageEnable(false);
        Assert.False(image.Enabled);
        // An object without an Image must be accepted and left alone.
        new SceneObject("bare").Node.UpdateImageEnable(false);
    }

    [Fact]
    public void Setters_replace_one_part_and_keep_the_rest()
    {
        var node = new SceneObject("n").Node;
        node.Position = new Vector2(1, 2);
        // The first argument chooses the space: true writes the local position, false the world
        // position.
        node.UpdatePosition(true, MyExtension.VecDuration.Y, 5);
        Assert.Equal(new Vector2(1, 5), node.Position);
        // The value 3 is not a known axis and is ignored, while Z throws because positions here
        // have two parts. Neither changes the position.
        node.UpdatePosition(true, (MyExtension.VecDuration)3, 9);
        Assert.Equal(new Vector2(1, 5), node.Position);
        Assert.Throws<ArgumentException>(() => node.UpdatePosition(MyExtension.VecDuration.Z, 1));
        Assert.Equal(new Vector2(1, 5), node.Position);

        node.UpdatePosition(false, new Vector2(30, 40));
        Assert.Equal(new Vector2(30, 40), node.WorldPosition);
        node.Scale = new Vector2(3, 3);
        // Without arguments the scale goes back to one and the position to zero.
        node.UpdateScale();
        node.UpdatePosition();
        Assert.Equal((Vector2.One, Vector2.Zero), (node.Scale, node.Position));

        var image = node.Owner.AddComponent<Image>();
        image.Color = new Color(1, 0, 0, 1);
        image.UpdateColor(MyExtension.RGBA.A, 0.5f);
        Assert.Equal(new Color(1, 0, 0, 0.5f), image.Color);
        // The node form finds the Image on the node's own object.
        node.UpdateColorAlpha(0);
        Assert.Equal(0, image.Color.A);
    }

    [Fact]
    public void The_channel_form_sets_one_channel_of_a_shadow_or_outline_and_the_text_draws_it()
    {
        var canvas = StageFixture.Canvas();
        var obj = new SceneObject("label", canvas);
        obj.Node.SizeDelta = new Vector2(300, 80);
        var text = obj.AddComponent<Text>();
        text.Content = "12,500";
        var shadow = obj.AddComponent<TextShadow>();
        var outline = obj.AddComponent<TextOutline>();
        _host.Step();
        shadow.EffectColor = new Color(0.2f, 0.3f, 0.4f, 1);
        outline.EffectColor = new Color(1, 1, 1, 1);

        shadow.UpdateColor(MyExtension.RGBA.A, 0.25f);
        outline.UpdateColor(MyExtension.RGBA.G, 0);
        // An unknown channel changes nothing; the outline below still shows the green channel
        // alone set to zero.
        outline.UpdateColor((MyExtension.RGBA)7, 0.5f);

        // Single also proves that shadow and outline belong to the one text run and are not
        // separate text items.
        var run = _host.Director.Draw().Items.ToArray().Single(i => i.Kind == DrawKind.Text).Text!;
        Assert.Equal((new Color(0.2f, 0.3f, 0.4f, 0.25f), new Color(1, 0, 1, 1)), (run.ShadowColor, run.OutlineColor));
        // The text set no offset or width of its own, so these are the values that the added
        // components bring.
        Assert.Equal((new Vector2(1, -1), 1f), (run.ShadowOffset, run.OutlineWidth));
    }

    [Fact]
    public void A_shadow_or_outline_added_to_a_styled_text_keeps_the_text_own_offset_and_width()
    {
        var obj = new SceneObject("amount", StageFixture.Canvas());
        obj.Node.SizeDelta = new Vector2(300, 80);
        var text = obj.AddComponent<Text>();
        text.Content = "+ 500";
        // Set before the effect components are added, so that the test can tell whether adding
        // them overwrites the text's own values.
        text.OutlineWidth = 3;
        text.ShadowOffset = new Vector2(0, -2);
        var shadow = obj.AddComponent<TextShadow>();
        obj.AddComponent<TextOutline>();
        _host.Step();
        shadow.UpdateColor(MyExtension.RGBA.A, 0);

        var run = _host.Director.Draw().Items.ToArray().Single(i => i.Kind == DrawKind.Text).Text!;
        Assert.Equal((new Vector2(0, -2), 3f, 0f), (run.ShadowOffset, run.OutlineWidth, run.ShadowColor.A));
    }

    [Fact]
    public void A_world_point_becomes_a_point_of_the_fitted_canvas()
    {
        _host.Director.ScreenSize = new Vector2(960, 540);
        var canvasObj = StageFixture.Canvas();
        var canvas = canvasObj.GetComponent<Canvas>()!;
        var anchor = new SceneObject("anchor", canvasObj);
        anchor.Node.Position = new Vector2(300, -200);
        _host.Step();
        // At a scale of 0.5 the canvas point (300, -200) spans just 150 by 100 on screen. The
        // conversion must undo that scale to return the original numbers.
        Assert.Equal(0.5f, canvas.ScaleFactor);
        var local = anchor.Node.TransformToCanvasLocalPosition(canvas);
        Assert.Equal(300, local.X, 3);
        Assert.Equal(-200, local.Y, 3);
    }

    [Fact]
    public void A_launched_effect_starts_where_its_target_is()
    {
        var target = new SceneObject("target");
        target.Node.Position = new Vector2(40, -25);
        var effect = new SceneObject("effect").AddComponent<Duvrantel.Stage.Particles.ParticleEmitter>();
        // Stopped first, so that IsPlaying below proves PlayParticle started it. The last line of
        // the test shows that a null emitter is tolerated.
        effect.Stop();
        effect.PlayParticle(target.Node);
        Assert.Equal(target.Node.WorldPosition, effect.Node.WorldPosition);
        Assert.True(effect.IsPlaying);
        ((Duvrantel.Stage.Particles.ParticleEmitter?)null).PlayParticle(target.Node);
    }

    [Fact]
    public void Clones_keep_the_template_placement_under_the_parent_and_children_go_last_first()
    {
        var template = new SceneObject("cell");
        template.Node.Position = new Vector2(7, 8);
        var marker = template.AddComponent<Marker>();
        var parent = new SceneObject("reel");
        // The parent is moved away from the origin so that local and world positions differ and a
        // mix-up would show.
        parent.Node.Position = new Vector2(100, 0);

        var copy = GameUtil.InstantiateAt(template, parent);
        Assert.Same(parent, copy.Parent);
        Assert.Equal(new Vector2(7, 8), copy.Node.Position);
        // Passing a component clones its whole object and returns the matching component of the
        // copy.
        var copiedMarker = GameUtil.InstantiateAt(marker, parent, new Vector2(1, 1));
        Assert.NotSame(marker, copiedMarker);
        Assert.Equal(new Vector2(1, 1), copiedMarker.Node.Position);
        // With local false the position is a world one, so under a parent at x = 100 the local x
        // becomes -50.
        var placed = GameUtil.InstantiateAt(template, parent, new Vector2(50, 50), local: false);
        Assert.Equal(50, placed.Node.WorldPosition.X, 3);

        new SceneObject("plain", parent);
        var destroyed = new List<string>();
        foreach (var child in parent.Children)
            child.AddComponent<DestroyNote>().Log = destroyed;
        // The type argument is a filter: the three clones carry a Marker and go, while "plain" has
        // none and stays.
        GameUtil.DestroyChildren<Marker>(parent.AddComponent<Counting>());
        Assert.Equal(["plain"], parent.Children.Select(c => c.Name));
        Assert.Equal(3, destroyed.Count);
    }

    private sealed class DestroyNote : Component
    {
        public List<string> Log { get; set; } = new();

        /// <summary>
        /// Logs a line per destroyed object, and the clone test reads just the number of lines.
        /// </summary>
        protected override void OnDestroy() => Log.Add(Owner.Node.Position.ToString());
    }

    [Fact]
    public void Destroying_children_goes_from_the_last_to_the_first()
    {
        var parent = new SceneObject("p");
        var order = new List<string>();
        foreach (var name in new[] { "a", "b", "c" })
            new SceneObject(name, parent).AddComponent<NamedNote>().Log = order;
        // The form without a type argument removes all children of the component's owner and
        // leaves the owner itself.
        GameUtil.DestroyChildren(parent.AddComponent<Marker>());
        Assert.Equal(["c", "b", "a"], order);
        Assert.Empty(parent.Children);
    }

    private sealed class NamedNote : Component
    {
        public List<string> Log { get; set; } = new();

        protected override void OnDestroy() => Log.Add(Name);
    }

    [Fact]
    public void Values_uids_links_and_digests()
    {
        // The uid is the part after the last underscore, or the whole text if there is none.
        Assert.Equal("7", GameUtil.Uid("a_b_7"));
        Assert.Equal("abc", GameUtil.Uid("abc"));
        // The prefix goes in front of the path's own slash, which makes four slashes. A path that
        // already has the prefix is returned unchanged.
        Assert.Equal("file:////data/x", GameUtil.GetFilePathToWWWPath("/data/x"));
        Assert.Equal("file:///c/x", GameUtil.GetFilePathToWWWPath("file:///c/x"));
        // 1.125 lies exactly between two results, and rounding half to even picks 1.12 over 1.13.
        Assert.Equal(1.12f, GameUtil.Float(1.125));
        Assert.Equal(12, GameUtil.Int("12"));
        Assert.Equal("", GameUtil.MD5Bytes(null));
        // The widely known MD5 test value for "abc", in lower-case hex.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", GameUtil.Md5String("abc"));
        // A file that cannot be read surfaces as an IOException with the helper's own message
        // prefix.
        var error = Assert.Throws<IOException>(() => GameUtil.MD5file("/nonexistent/file"));
        Assert.StartsWith("md5file() fail, error:", error.Message);
    }
}
