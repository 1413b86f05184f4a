using System.Globalization;
using System.Numerics;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Debug = Duvrantel.Game.Util.Debug;

namespace Duvrantel.Game.Screens.Behaviours;

/// <summary>
/// Lays its icons out on a circle at the first frame: the child "item" gives the radius (its height above the
/// centre) and is the first icon; the others are copies of it, in slices of 30 and 60 degrees by turns, each icon in
/// the middle of its slice, showing the numbered icon pictures.
/// </summary>
public sealed class SetIcons : Component
{
    public const string SpriteFormat = "icon/shengdanlaoren-2014-{0:D2}";

    /// <summary>One slice of the circle: where it starts and how wide it is, in degrees.</summary>
    public struct Split
    {
        public float angle;
        public float range;
    }

    /// <summary>One icon: its node and its picture.</summary>
    public struct Item
    {
        public SceneObject? node;
        public Image? img;
    }

    public Split[] splits = [];
    public Item[] items = [];
    public SceneObject? _item;
    public int len = 1;

    protected override void OnCreate() => MakeEntries();

    protected override void OnStart()
    {
        // A length set after creation still gets its entries.
        if (splits.Length != len)
            MakeEntries();
        _item = Owner.Find("item");
        if (_item is null)
            return;
        var r = _item.Node.Position.Y;
        Debug.Log("radius:" + r.ToString(CultureInfo.InvariantCulture));
        float start = 0;
        for (var k = 0; k < len; k++)
        {
            float slice = k % 2 == 0 ? 30 : 60;
            var node = k == 0 ? _item : _item.Clone(Owner);
            var theta = (start + slice / 2) * MathF.PI / 180f;
            node.Node.Position = new Vector2(r * MathF.Sin(theta), r * MathF.Cos(theta));
            var image = node.Find("sp_icon")?.GetComponent<Image>();
            if (image is not null)
                image.Sprite = UiKit.Sprite(string.Format(CultureInfo.InvariantCulture, SpriteFormat, k + 1));
            items[k] = new Item { node = node, img = image };
            splits[k] = new Split { angle = start, range = slice };
            Debug.Log("range:" + slice.ToString(CultureInfo.InvariantCulture));
            Debug.Log("midRadian:" + theta.ToString(CultureInfo.InvariantCulture));
            Debug.Log("localPosition:" + node.Node.Position.ToString("F2", CultureInfo.InvariantCulture));
            start += slice;
        }
    }

    private void MakeEntries()
    {
        splits = new Split[Math.Max(0, len)];
        items = new Item[Math.Max(0, len)];
    }
}
