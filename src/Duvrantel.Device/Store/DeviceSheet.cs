using System.Numerics;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Shop;
using Duvrantel.Stage;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Device.Store;

/// <summary>
/// A sheet of the desktop's stand-ins for phone services (the store, advertisements, store pages). It covers the
/// whole window above the game, takes every tap, stops the game's clock and takes its focus until it closes; it
/// survives a scene change, so its answer still arrives. The back key is the sheet's too: released while the sheet
/// is the top one, it runs <see cref="OnBack"/> (close by default) and never reaches the game.
/// </summary>
public sealed class DeviceSheet
{
    public const int SortingOrder = 30000;

    private static readonly List<DeviceSheet> Open = [];
    private static float s_savedScale = 1;

    private DeviceSheet(SceneObject root, SceneObject card)
    {
        Root = root;
        Card = card;
    }

    public SceneObject Root { get; }

    public string Name => Root.Name;

    /// <summary>Told the sheet's name when one opens, and when one closes.</summary>
    public static event Action<string>? Opened, Closed;

    /// <summary>The framed card in the middle, where the sheet's content goes.</summary>
    public SceneObject Card { get; }

    public bool IsOpen => Open.Contains(this);

    /// <summary>What the back key does on this sheet: a purchase sheet cancels, an advertisement closes early.</summary>
    public Action? OnBack { get; set; }

    /// <summary>The sheet in front, the one the back key goes to.</summary>
    public static DeviceSheet? Top => Open.Count == 0 ? null : Open[^1];

    /// <summary>The sheets open now, oldest first.</summary>
    public static IReadOnlyList<DeviceSheet> OpenSheets => Open;

    /// <summary>Closes every sheet without an answer, as when the game ends.</summary>
    public static void CloseAll()
    {
        foreach (var sheet in Open.ToList())
            sheet.Close();
    }

    /// <summary>Opens a sheet named <paramref name="name"/> with a card of the given frame and size.</summary>
    public static DeviceSheet Show(string name, string frame, Vector2 size)
    {
        // Sheets of an earlier run of the stage went with it.
        Open.RemoveAll(s => !s.Root.IsAlive);
        var root = UiKit.ScreenCanvas(name, SortingOrder + Open.Count);
        root.KeepAlive = true;
        UiKit.Shade(root, "Cover", new Color(0.02f, 0.01f, 0.05f, 0.82f));
        var card = UiKit.Frame(root, "Card", frame, Vector2.Zero, size);
        card.RaycastTarget = true;
        var sheet = new DeviceSheet(root, card.Owner);
        sheet.OnBack = sheet.Close;
        root.AddComponent<SheetBackKey>().sheet = sheet;
        if (Open.Count == 0)
        {
            s_savedScale = Time.Scale;
            Time.Scale = 0;
        }
        Open.Add(sheet);
        ApplicationFocus.Leave();
        Opened?.Invoke(name);
        return sheet;
    }

    /// <summary>Closes the sheet; the last one closed gives the game back its clock and its focus.</summary>
    public void Close()
    {
        if (!Open.Remove(this))
            return;
        SceneObject.Destroy(Root);
        if (Open.Count == 0)
            Time.Scale = s_savedScale;
        ApplicationFocus.Return();
        Closed?.Invoke(Name);
    }
}
