using System.Numerics;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Stage;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>
/// One slot of a reel's column, showing the symbol of one strip entry. Reels recycle cells while they spin;
/// every redraw goes through <see cref="RefreshImage"/> and is announced by <see cref="OnRefreshImage"/>.
/// Hit effects may lift a cell above the grid; it always comes back to its reel in place and at its size.
/// </summary>
public sealed class SymbolHolder : Component, ISymbolCell
{
    public enum SymbolStretchType
    {
        /// <summary>The image takes the sprite's own size.</summary>
        None = 0,

        /// <summary>The image takes the layouter's symbol size.</summary>
        Stretch = 1,
    }

    /// <summary>Strength of the spin blur's ghost image at full speed.</summary>
    private const float GhostAlpha = 0.4f;

    /// <summary>Extra height of the symbol image at full speed, as a fraction.</summary>
    private const float BlurStretch = 0.14f;

    public bool faceFront;
    public Image? backgroundImage;
    public Image? symbolImage;

    /// <summary>A faint copy trailing the symbol while the reel runs fast.</summary>
    public Image? ghostImage;

    /// <summary>The skeletal animation shown for the current symbol, a copy of the symbol's; none without one.</summary>
    public dragonBase? dragon;

    public Reel? reel;

    /// <summary>The cell's own one-cell reel for separate play modes, or none.</summary>
    public AttachReel? attachReel;
    public int symbolIndex;

    /// <summary>The cell that draws this cell's symbol: itself, or the lowest cell of a tall symbol's run.</summary>
    public SymbolHolder Self = null!;

    /// <summary>Plays the symbol's animations on the symbol image; made when a cell first gets a controller.</summary>
    public Animator? animator;

    /// <summary>Pictures on the symbol image that animations light; they are dark whenever no animation plays.</summary>
    // Not read-only: a copy of the cell template gets a list of its own.
    public List<Graphic> decorations = [];

    public SymbolStretchType mStretchType = SymbolStretchType.Stretch;
    public readonly Signal OnRefreshImage = new();

    private float _y;
    private float _blur;
    private int _lifts;

    /// <summary>The symbol of the strip entry shown, or none for an empty entry.</summary>
    public Symbol? symbol => reel is { } r && r.symbols.Length > 0 ? r.symbols[r.GetNormalizedIndex(symbolIndex)] : null;

    public Node tf => Node;

    /// <summary>The machine of the cell's reel.</summary>
    public IReelHost? slot => reel?.Host;

    /// <summary>Top of the cell's band in its reel: 0 for the top cell, one pitch lower for each further one.</summary>
    public float y
    {
        get => _y;
        set
        {
            _y = value;
            if (_lifts == 0)
                Node.Position = new Vector2(0, value - (Pitch / 2));
        }
    }

    /// <summary>Whether a hit effect holds the cell above the grid.</summary>
    public bool IsLifted => _lifts > 0;

    private float Pitch => reel?.spacing ?? Node.Size.Y;

    protected override void OnCreate() => Self ??= this;

    /// <summary>Builds a cell object with its background, symbol and ghost images.</summary>
    public static SymbolHolder Create(SceneObject? parent)
    {
        var obj = new SceneObject("SymbolHolder", parent);
        var holder = obj.AddComponent<SymbolHolder>();
        holder.backgroundImage = Layer(obj, "Background");
        holder.backgroundImage.Color = Color.Clear;
        holder.ghostImage = Layer(obj, "Ghost");
        holder.ghostImage.Color = Color.Clear;
        holder.symbolImage = Layer(obj, "Symbol");
        holder.Self = holder;
        return holder;
    }

    private static Image Layer(SceneObject cell, string name)
    {
        var o = new SceneObject(name, cell);
        o.Node.Stretch();
        var image = o.AddComponent<Image>();
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>Takes the cell into <paramref name="owner"/> at grid row <paramref name="index"/>.</summary>
    public SymbolHolder OnRefreshLayout(Reel owner, int index)
    {
        reel = owner;
        if (Owner.Parent != owner.Owner)
            Owner.SetParent(owner.Owner);
        Node.AnchorMin = Node.AnchorMax = new Vector2(0.5f, 1f);
        Node.Pivot = new Vector2(0.5f, 0.5f);
        Node.SizeDelta = owner.Host.Layout.sizeSymbol;
        y = -(owner.spacing * index);
        symbolIndex = owner.Host.Config.totalRows - 1 - index;
        if (faceFront)
            Node.Rotation = 0;
        RefreshSymbolImageSizeDelta();
        return this;
    }

    public void RefreshSymbolImageSizeDelta()
    {
        if (symbolImage == null)
            return;
        if (mStretchType == SymbolStretchType.None && symbolImage.Sprite != null)
        {
            symbolImage.Node.AnchorMin = symbolImage.Node.AnchorMax = new Vector2(0.5f, 0.5f);
            symbolImage.SetNativeSize();
        }
        else
        {
            symbolImage.Node.Stretch();
        }
    }

    public void RefreshImage()
    {
        var name = symbol;
        if (name == null || reel == null)
            return;
        var symbols = reel.Host.Symbols;
        if (backgroundImage != null)
        {
            backgroundImage.Sprite = symbols.GetBackground(name);
            backgroundImage.Color = backgroundImage.Sprite == null ? Color.Clear : Color.White;
        }
        if (symbolImage != null)
        {
            symbolImage.Sprite = symbols.GetSprite(name);
            RefreshSymbolImageSizeDelta();
        }
        if (ghostImage != null)
            ghostImage.Sprite = symbolImage?.Sprite;
        OnRefreshImage.Invoke();
        SetAnimatorController(symbols.GetAnimator(name));
        RefreshDragon(name);
    }

    /// <summary>The previous symbol's skeletal animation goes at once; a symbol with one gets its own copy.</summary>
    private void RefreshDragon(Symbol name)
    {
        if (dragon != null)
        {
            SceneObject.DestroyImmediate(dragon.Owner);
            dragon = null;
        }
        if (name.dragon is not { IsAlive: true } template)
            return;
        var copy = template.Owner.Clone(Owner);
        copy.Node.Position = Vector2.Zero;
        dragon = copy.GetComponent<dragonBase>();
    }

    /// <summary>
    /// At <see cref="SlotAnimationEventData.time"/> into the animator's clip named <paramref name="animationClipname"/>,
    /// the cell turns into the symbol named by the event. A clip name the controller lacks adds nothing; each call adds
    /// one more event.
    /// </summary>
    public void AddAnimationEvent(string animationClipname, SlotAnimationEventData Event)
    {
        if (animator == null)
            return;
        if (animator.Owner.GetComponent<CustomSlotAnimationEvent>() == null)
            animator.Owner.AddComponent<CustomSlotAnimationEvent>().holder = this;
        Game.Util.Util.AddAnimationEvent(
            animator,
            animationClipname,
            Game.Util.Util.AnimationEvent(CustomSlotAnimationEvent.Function, Event.time, Event.stringParameter));
    }

    /// <summary>
    /// Gives the cell's animator a controller (none stops it). A change always leaves the symbol image upright and
    /// at its size and the decorations dark, however far the animation before had come.
    /// </summary>
    public void SetAnimatorController(AnimatorController? controller)
    {
        if (symbolImage == null || (animator == null && controller == null))
            return;
        animator ??= symbolImage.Owner.AddComponent<Animator>();
        if (ReferenceEquals(animator.Controller, controller))
            return;
        animator.Controller = controller;
        ResetPose();
    }

    /// <summary>Plays an animation state of the cell's controller; a cell without one plays nothing.</summary>
    public void PlayAnimation(string state)
    {
        if (animator?.Controller?.Find(state) != null)
            animator.Play(state);
    }

    private void ResetPose()
    {
        if (symbolImage != null && _lifts == 0)
        {
            symbolImage.Node.Scale = Vector2.One;
            symbolImage.Node.Rotation = 0;
            symbolImage.Node.Flip = 0;
            _blur = -1;
        }
        foreach (var d in decorations)
            d.Alpha = 0;
    }

    /// <summary>Points the cell at the reel's next strip entry, as a reel does when it recycles it.</summary>
    public void SetNextItem(int stripIndex)
    {
        symbolIndex = stripIndex;
        RefreshImage();
        switch (reel?.Host.Config.reel.sortSymbolTransform)
        {
            case Modes.SlotConfig.HolderSortMode.AppearAsLastSibling:
                Owner.SetAsLastSibling();
                break;
            case Modes.SlotConfig.HolderSortMode.AppearAsFirstSibling:
                Owner.SetAsFirstSibling();
                break;
        }
        reel?.Host.OnNewSymbolAppear();
    }

    /// <summary>Writes a symbol into the strip entry the cell shows, then redraws.</summary>
    public void SetHodlerSymbol(string symbolName)
    {
        if (reel?.Host.Symbols.GetSymbol(symbolName) is { } symbol)
            SetHodlerSymbol(symbol);
    }

    /// <summary>Writes a symbol into the strip entry the cell shows, then redraws.</summary>
    public void SetHodlerSymbol(Symbol symbol)
    {
        if (reel == null || reel.symbols.Length == 0)
            return;
        reel.symbols[reel.GetNormalizedIndex(symbolIndex)] = symbol;
        RefreshImage();
    }

    /// <summary>Shows the spin blur: 0 at rest, 1 at full speed.</summary>
    internal void SetBlur(float amount)
    {
        if (amount == _blur || symbolImage == null || _lifts > 0)
            return;
        _blur = amount;
        symbolImage.Node.Scale = new Vector2(1, 1 + (BlurStretch * amount));
        if (ghostImage != null)
        {
            ghostImage.Color = Color.White.WithAlpha(GhostAlpha * amount);
            ghostImage.Node.Position = new Vector2(0, Pitch * 0.3f * amount);
        }
    }

    /// <summary>
    /// Fades a highlight frame in and out over <paramref name="duration"/> seconds. The frame is removed when the
    /// tween ends, whether it completes or is cut short.
    /// </summary>
    public Tween HighlightBorder(float duration)
    {
        var skin = reel?.Host.Skin;
        // A machine without a frame picture shows none, rather than a bare white square over the cell.
        if (skin?.symbolBorder == null)
            return Tween.Delay(Math.Max(0.01f, duration)).SetLink(this);
        var parent = symbolImage?.Owner ?? Owner;
        var frame = new SceneObject("HighlightBorder", parent);
        frame.Node.Stretch(-(skin?.borderInset ?? 0));
        var image = frame.AddComponent<Image>();
        image.Sprite = skin?.symbolBorder;
        image.RaycastTarget = false;
        var target = skin?.borderColor ?? Color.White;
        image.Color = Color.Clear;
        void Remove() => SceneObject.Destroy(frame.Alive());
        return Tween.To(() => image.Color, c => image.Color = c, target, Math.Max(0.01f, duration * 0.5f), Color.Lerp)
            .SetEase(Ease.OutCubic)
            .SetLoops(2, LoopType.Yoyo)
            .SetLink(this)
            .OnComplete(Remove)
            .OnKill(Remove);
    }

    /// <summary>Moves the cell under <paramref name="layer"/>, keeping where it shows on screen.</summary>
    public void Lift(SceneObject layer)
    {
        _lifts++;
        if (_lifts > 1 || Owner.Parent == layer)
            return;
        var world = Node.WorldPosition;
        Owner.SetParent(layer);
        Node.WorldPosition = world;
    }

    /// <summary>Lets go of one lift; the last one sends the cell home at its size.</summary>
    public void Release()
    {
        if (_lifts > 0)
            _lifts--;
        // Also after a forced return (a new spin) the ended effect may have left the image pulsed.
        if (_lifts == 0)
            ReturnToReel();
    }

    /// <summary>Back under its reel at its slot, at its size and upright, however the effects on it ended.</summary>
    public void ReturnToReel()
    {
        _lifts = 0;
        if (reel != null && reel.IsAlive && Owner.Parent != reel.Owner)
            Owner.SetParent(reel.Owner);
        Node.Scale = Vector2.One;
        Node.Rotation = 0;
        Node.Flip = 0;
        if (symbolImage != null)
        {
            symbolImage.Node.Scale = Vector2.One;
            symbolImage.Node.Rotation = 0;
            symbolImage.Node.Flip = 0;
        }
        _blur = -1;
        SetBlur(0);
        y = _y;
    }
}
