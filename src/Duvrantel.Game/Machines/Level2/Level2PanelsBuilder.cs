using System.Numerics;
using System.Text.Json.Nodes;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level2;

/// <summary>Machine 2's feature panels, placed in the scene's panel stack: the pick of nine cards and the free-spin announcement.</summary>
public static class Level2PanelsBuilder
{
    public const string Group = Level2SceneBuilder.Group;

    public static void Build(SceneObject panels, ScreenLayout layout)
    {
        PickPanel(panels, layout.Section("pickPanel"));
        FreePanel(panels, layout.Section("freePanel"));
    }

    private static void FreePanel(SceneObject panels, JsonNode block)
    {
        var root = Root(panels, UIPanelType.Level2_FreePanel, TapOrTimeoutPanel.SpinButtonCorner);
        var plate = UiKit.Picture(root, "Plate", block["sprite"]!.GetValue<string>(), Vector2.Zero, ScreenLayout.Pair(block["size"])).Owner;
        var symbol = UiKit.Picture(plate, "HitSymbol", Group + "/SS", Down(ScreenLayout.Pair(block["symbolCentre"])), ScreenLayout.Pair(block["symbolSize"]));
        symbol.PreserveAspect = true;
        var panel = root.AddComponent<Level2_FreePanel>();
        panel.HitSymbol = symbol;
        root.Node.Scale = Vector2.Zero;
    }

    // The cards stand where the art puts them, each named "card" + its reel + its row; the flower, title, hand and
    // the picked symbol's carrier lie over them in that order.
    private static void PickPanel(SceneObject panels, JsonNode block)
    {
        var root = Root(panels, UIPanelType.Level2_SwitchSymbolBySSPanel, SwitchSymbolBySSPanel.EntryTarget);
        UiKit.Picture(root, "Plate", block["sprite"]!.GetValue<string>(), Vector2.Zero, ScreenLayout.Pair(block["size"]));
        var grid = UiKit.Group(root, nameof(SwitchSymbolBySSPanel.LayoutSwitchSS));
        var back = block["cardBack"]!.GetValue<string>();
        var cardSize = ScreenLayout.Pair(block["cardSize"]);
        var symbolSize = ScreenLayout.Pair(block["cardSymbolSize"]);
        foreach (var card in block["cards"]!.AsArray())
        {
            var at = new Vector2(card!["x"]!.GetValue<float>(), -card["y"]!.GetValue<float>());
            var plate = UiKit.Picture(grid, card["name"]!.GetValue<string>(), back, at, cardSize);
            plate.RaycastTarget = true;
            plate.Owner.AddComponent<Button>();
            UiKit.Picture(plate.Owner, "Symbol", Group + "/Scatter", Vector2.Zero, symbolSize).PreserveAspect = true;
        }
        var flower = block["flower"]!;
        UiKit.Picture(root, nameof(SwitchSymbolBySSPanel.flower), flower["sprite"]!.GetValue<string>(), Down(ScreenLayout.Pair(flower["centre"])),
            ScreenLayout.Pair(flower["size"]));
        var title = block["title"]!;
        UiKit.Picture(root, nameof(SwitchSymbolBySSPanel.title), title["sprite"]!.GetValue<string>(), Down(ScreenLayout.Pair(title["centre"])),
            ScreenLayout.Pair(title["size"]));
        var carrier = UiKit.Picture(root, nameof(SwitchSymbolBySSPanel.Btntmp), Group + "/Scatter", SwitchSymbolBySSPanel.PickedStart,
            ScreenLayout.Pair(block["pickedCardSize"]));
        carrier.PreserveAspect = true;
        carrier.Owner.SetActive(false);
        var hand = block["handPoint"]!;
        UiKit.Picture(root, nameof(SwitchSymbolBySSPanel.handPoint), hand["sprite"]!.GetValue<string>(), SwitchSymbolBySSPanel.HandStart,
            ScreenLayout.Pair(hand["size"]));

        var panel = root.AddComponent<SwitchSymbolBySSPanel>();
        panel.CardBack = UiKit.Sprite(back);
        panel.CardFace = UiKit.Sprite(block["cardFace"]!.GetValue<string>());
        root.Node.Scale = Vector2.Zero;
    }

    // A panel's own picture is the panel stack's touch catcher (kept clear); what the player sees are its children.
    private static SceneObject Root(SceneObject panels, string name, Vector2 at)
    {
        var root = UiKit.Group(panels, name, at, new Vector2(1920, 1080));
        root.AddComponent<Image>().RaycastTarget = true;
        return root;
    }

    // The art measures down from the centre; the canvas counts up.
    private static Vector2 Down(Vector2 p) => new(p.X, -p.Y);
}
