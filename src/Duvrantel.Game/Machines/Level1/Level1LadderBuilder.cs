using System.Numerics;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Machines.Level1;

/// <summary>Builds the prize ladder from the layout: its frame, five tier plates with their amounts, and the marker.</summary>
public static class Level1LadderBuilder
{
    public static UpdateBonusWinner Build(SceneObject canvas, ScreenLayout layout)
    {
        var block = layout.Section("ladder");
        var ladder = UiKit.Picture(canvas, "BonusWinnerPanel", block["frame"]!.GetValue<string>(), layout.ScreenPoint("ladderCentre"),
            ScreenLayout.Pair(block["size"])).Owner;
        // Shrunk a little so the logo's crown clears the top bar and its ribbon clears the ladder's header.
        if (layout.Section("screen")["ladderScale"] is { } scale)
            ladder.Node.Scale = new Vector2(scale.GetValue<float>());
        var rungSize = ScreenLayout.Pair(block["rungSize"]);
        var field = block["amountText"]!;
        var fieldSize = new Vector2(field["width"]!.GetValue<float>(), field["height"]!.GetValue<float>());
        // The art measures down from the top; the canvas counts up.
        var fieldCentre = new Vector2(field["x"]!.GetValue<float>() + fieldSize.X / 2, -(field["y"]!.GetValue<float>() + fieldSize.Y / 2));
        var tiers = new UpdateBonusWinner.Tier[5];
        foreach (var rung in block["rungs"]!.AsArray())
        {
            var name = rung!["tier"]!.GetValue<string>();
            var index = (int)Enum.Parse<UpdateBonusWinner.fileType>(name);
            var lit = rung["sprite"]!.GetValue<string>();
            var dim = rung["dimSprite"]!.GetValue<string>();
            var image = UiKit.Picture(ladder, name, lit, new Vector2(rung["x"]!.GetValue<float>(), -rung["y"]!.GetValue<float>()), rungSize);
            UiKit.Label(image.Owner, "Amount", "", TextStyle.Amount with { Size = 38 }, fieldCentre, fieldSize).Fit = true;
            tiers[index] = new UpdateBonusWinner.Tier(image, image.Sprite, UiKit.Sprite(dim));
        }
        var marker = block["marker"]!;
        var arrow = UiKit.Picture(ladder, "Marker", marker["sprite"]!.GetValue<string>(), new Vector2(marker["x"]!.GetValue<float>(), 0));
        arrow.Owner.SetActive(false);

        var winner = ladder.AddComponent<UpdateBonusWinner>();
        winner.Tiers = tiers;
        winner.Marker = arrow.Owner;
        return winner;
    }
}
