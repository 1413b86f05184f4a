using System.Numerics;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>Builds the piggy-bank button as both bars carry it: the pig with its glow when full and five stage marks to its right.</summary>
public static class PiggyBankButton
{
    /// <summary>The button at <paramref name="position"/> on <paramref name="parent"/>, drawn at <paramref name="scale"/> of the lobby's size.</summary>
    public static btn_PiggyBank Build(SceneObject parent, Vector2 position, float scale = 1)
    {
        var piggy = UiKit.IconButton(parent, "btn_PiggyBank", "lobby/piggy", position, new Vector2(108, 108) * scale);
        var glow = UiKit.Picture(piggy.Owner, "Full", "common/glow", Vector2.Zero, new Vector2(170, 170) * scale);
        glow.Owner.SiblingIndex = 0;
        var marks = UiKit.Group(piggy.Owner, "Marks", new Vector2(150, -8) * scale, new Vector2(230, 40) * scale);
        for (var i = 0; i < 5; i++)
            UiKit.Picture(marks, "Mark" + i, "lobby/mark_off", new Vector2(-92 + i * 46, 0) * scale, new Vector2(38, 38) * scale);
        var bank = piggy.Owner.AddComponent<btn_PiggyBank>();
        bank.BarGroup = marks;
        bank.lightRect = glow.Owner;
        bank.LightSprite = UiKit.Sprite("lobby/mark_on");
        bank.NotLightSprite = UiKit.Sprite("lobby/mark_off");
        bank.Validate();
        return bank;
    }
}
