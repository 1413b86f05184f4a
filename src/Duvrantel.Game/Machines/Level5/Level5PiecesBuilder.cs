/*
 * Builds the scene objects that stand around machine 5's reels from sections of the art layout,
 * and stores references to the faces, wilds, orbs and chooser on the CustomSlot5 it is given.
 * Points and Flip turn the art's downward y into the stage's upward y before a piece is placed.
 * The builders for those pieces have to run before the machine's OnStart, which validates the
 * faces, hides the wilds, links the chooser and redraws the orbs from what it finds there.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Duvrantel.Game.Engine.Building;
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Particles;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Machines.Level5;

/// <summary>Machine 5's own pieces around the reels, placed as the art layout has them (points y downward).</summary>
public static class Level5PiecesBuilder
{
    /// <summary>One stone face above each reel, stone at first.</summary>
    public static void Faces(SceneObject frame, ScreenLayout layout, CustomSlot5 machine)
    {
        var block = layout.Section("stoneFaces");
        var size = ScreenLayout.Pair(block["size"]);
        var looks = new Dictionary<string, string>
        {
            [FacialsculptureItem.FacialsculptureToDefault0] = block["default"]!.GetValue<string>(),
            [FacialsculptureItem.FacialsculptureToGold] = block["gold"]!.GetValue<string>(),
            [FacialsculptureItem.FacialsculptureToDefault2] = block["twoLeft"]!.GetValue<string>(),
            [FacialsculptureItem.FacialsculptureToDefault1] = block["oneLeft"]!.GetValue<string>(),
        };
        var faces = new List<FacialsculptureItem>();
        var holder = UiKit.Fill(frame, "Facialsculptures");
        machine.Facialsculptures = holder;
        // The position in the centres list becomes the reel index, so the art has to list the
        // faces in reel order.
        foreach (var (centre, i) in Points(block["centres"]).Select((p, i) => (p, i)))
        {
            // The picture is created with the stone sprite because a face's first Play only
            // records its state when no image is set yet.
            var image = UiKit.Picture(holder, $"Facialsculpture{i}", looks[FacialsculptureItem.FacialsculptureToDefault0], centre, size);
            var face = image.Owner.AddComponent<FacialsculptureItem>();
            face.image = image;
            // A face looks its picture up by state name; a state missing here would turn the face
            // to a null sprite.
            foreach (var (state, sprite) in looks)
                face.Looks[state] = UiKit.Sprite(sprite);
            faces.Add(face);
        }
        machine.FacialsculptureItems = [.. faces];
    }

    /// <summary>A whole-reel wild picture over each reel, hidden until a wheel shows it.</summary>
    public static void ReelWilds(SceneObject frame, ScreenLayout layout, CustomSlot5 machine)
    {
        var block = layout.Section("reelWilds");
        var size = ScreenLayout.Pair(block["size"]);
        var sprite = block["sprite"]!.GetValue<string>();
        var holder = UiKit.Fill(frame, "ReelWilds");
        machine.ReelWilds = holder;
        // These centres are relative to the reel window, hence the added WindowCentre. The
        // pictures are created showing; the machine's OnStart hides those it finds in this array.
        machine.ReelWildImages = [.. Points(block["centres"]).Select((centre, i) =>
            UiKit.Picture(holder, $"ReelWild{i}", sprite, centre + layout.WindowCentre, size))];
    }

    /// <summary>The orb meter in its frame: five orbs, lit from the bottom up.</summary>
    public static void Orbs(SceneObject frame, ScreenLayout layout, CustomSlot5 machine)
    {
        var block = layout.Section("photospheres");
        var lamps = UiKit.Fill(frame, "Photospheres");
        machine.Photospheres = lamps;
        var meter = UiKit.Picture(lamps, "PhotosphereFrame", block["frame"]!.GetValue<string>(),
            Flip(ScreenLayout.Pair(block["frameCentre"])), ScreenLayout.Pair(block["frameSize"]));
        var size = ScreenLayout.Pair(block["orbSize"]);
        var dark = block["dark"]!.GetValue<string>();
        machine.PhotosphereDark = UiKit.Sprite(dark);
        machine.PhotosphereLit = UiKit.Sprite(block["lit"]!.GetValue<string>());
        // The list is made once, since enumerating the query again would create a second set of
        // pictures.
        var orbs = Points(block["orbs"]).Select((centre, i) => UiKit.Picture(lamps, $"Photosphere{i}", dark, centre, size)).ToList();
        _ = meter;
        // The art lists the orbs from the top; they light from the bottom.
        orbs.Sort((a, b) => a.Node.Position.Y.CompareTo(b.Node.Position.Y));
        // Array order is lighting order and runs against the object names: art y 100 and 300
        // become -100 and -300, so the lower orb sorts first, and Photosphere0, the top one, ends
        // up last.
        machine.PhotosphereImages = [.. orbs];
    }

    /// <summary>The reward chooser in its frame, a machine of its own, parked above the screen.</summary>
    public static void Chooser(SceneObject canvas, ScreenLayout layout, CustomSlot5 machine)
    {
        var block = layout.Section("chooser").AsObject();
        var size = ScreenLayout.Pair(block["size"]);
        var stand = UiKit.Group(canvas, "ChooseBonusMode", new Vector2(0, CustomSlot5.ChooserParkedY), size);
        // The section doubles as a complete machine layout, so it is turned back into JSON text
        // for the ordinary parser.
        var reelLayout = MachineLayout.Parse(block.ToJsonString());
        UiKit.Picture(stand, "WindowBacking", block["windowBacking"]!.GetValue<string>(), reelLayout.WindowCentre,
            new Vector2(reelLayout.Window.Width, reelLayout.Window.Height));
        // Keys are symbol names. The chooser stops its reel by the reward's enum name, such as
        // "freespin", so the spelling and case have to agree.
        var sprites = block["symbols"]!.AsObject().ToDictionary(p => p.Key, p => p.Value!.GetValue<string>());
        var chooser = MachineBuilder.Build<CustomSlot5_ChooseBonusMode>(stand, ChooserDefinition.Create(sprites), reelLayout);
        UiKit.Picture(stand, "Frame", block["frame"]!.GetValue<string>(), Vector2.Zero, size);
        machine.solt_chooseBonusMode = chooser;
        machine.ChooserStand = stand;
    }

    /// <summary>The layer the sparkles fly on, over the whole canvas, with the pooled effect.</summary>
    public static void Sparkles(SceneObject canvas)
    {
        var layer = UiKit.Fill(canvas, "ParticleManager");
        var effect = new SceneObject(CustomSlot5.SparklesParticle, layer);
        SparkleTrail.Add(effect, CustomSlot5.SparklesParticle, UiKit.Sprite("common/sparkle"), 0.5f, 40f, 36f, Color.Hex("#d8f4ff"));
        layer.AddComponent<ParticleManager>();
    }

    private static Vector2 Flip(Vector2 p) => new(p.X, -p.Y);

    /// <summary>
    /// Keeps the list's order, which callers use as an index; a missing list throws here.
    /// </summary>
    private static IEnumerable<Vector2> Points(JsonNode? list) => list!.AsArray().Select(p => Flip(ScreenLayout.Pair(p)));
}
