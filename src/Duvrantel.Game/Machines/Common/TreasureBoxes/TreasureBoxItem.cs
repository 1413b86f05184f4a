/*
 * Holds the state of one box and shows or hides its pictures to match, while the panel that owns
 * it decides the game. Validate ties the box to its panel and button; a tap then goes to the
 * panel's OnBoxClicked, which opens the box and sets its pick type. Initialized makes the box
 * closed, unmarked and ungreyed again for the next game.
 */
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Common.TreasureBoxes;

/// <summary>One box of the pick game: closed or open, and when open a number or a pick-again mark.</summary>
public sealed class TreasureBoxItem : Component
{
    public enum BoxType
    {
        close = 0,
        opened = 1,
    }

    /// <summary>
    /// pickagin1 is a final number; pickagin2 and pickagin3 are the ×2 and ×3 marks, which also
    /// select the table for the next draw.
    /// </summary>
    public enum pickAginType
    {
        NONE = 0,
        pickagin1 = 1,
        pickagin2 = 2,
        pickagin3 = 3,
    }

    private BoxType m_boxtype;
    private pickAginType m_picktype;

    public TreasureBoxPanel? panel;
    public Button? Btn;
    public SceneObject? close;
    public SceneObject? open;
    public Image? doallTitle;
    public Text? pickagin1;
    /// <summary>
    /// Set this before m_PickType, whose setter writes it into the text; changing it alone leaves
    /// the old number on screen.
    /// </summary>
    public int pickagin1Num = 200000;
    public SceneObject? pickagin2;
    public SceneObject? pickagin3;

    public BoxType m_boxType
    {
        get => m_boxtype;
        set
        {
            // Checked before anything is stored, so a rejected value leaves the box as it was.
            if (!Enum.IsDefined(value))
                throw new ArgumentOutOfRangeException(nameof(value), "m_boxtype is Error");
            m_boxtype = value;
            open?.SetActive(value == BoxType.opened);
            close?.SetActive(value == BoxType.close);
        }
    }

    public pickAginType m_PickType
    {
        get => m_picktype;
        set
        {
            if (!Enum.IsDefined(value))
                throw new ArgumentOutOfRangeException(nameof(value), "m_boxtype is Error");
            m_picktype = value;
            if (value == pickAginType.pickagin1 && pickagin1 is not null)
                pickagin1.Content = StringHelper.FormatNumber(pickagin1Num, 2);
            pickagin1?.Owner.SetActive(value == pickAginType.pickagin1);
            pickagin2?.SetActive(value == pickAginType.pickagin2);
            pickagin3?.SetActive(value == pickAginType.pickagin3);
        }
    }

    public void Validate(TreasureBoxPanel owner)
    {
        panel = owner;
        Btn = GetComponent<Button>() ?? AddComponent<Button>();
        Btn.OnClick.Add(OnClick);
        Initialized();
    }

    public void Initialized()
    {
        m_boxType = BoxType.close;
        m_PickType = pickAginType.NONE;
        UpdateMaterial(null);
    }

    /// <summary>The box's pictures in the given look; none is the ordinary look.</summary>
    public void UpdateMaterial(Material? material)
    {
        var m = material ?? Material.Normal;
        if (doallTitle is not null)
            doallTitle.Material = m;
        // The number is dimmed through its text colour, while the pictures take the material
        // itself.
        if (pickagin1 is not null)
            pickagin1.Color = m == Material.Grey ? new Color(0.72f, 0.7f, 0.66f) : Color.White;
        foreach (var part in new[] { pickagin2, pickagin3, close, open })
            if (part?.GetComponent<Image>() is { } image)
                image.Material = m;
    }

    public void OnClick() => panel?.OnBoxClicked(this);
}
