using Duvrantel.Stage;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level5;

/// <summary>
/// The stone face above one reel. It turns gold while its reel belongs to the running wheel and turns back to
/// stone in steps as the wheel's spins are used; a state already showing is not played again.
/// </summary>
public sealed class FacialsculptureItem : Component
{
    public const string FacialsculptureToGold = "FacialsculptureToGold";
    public const string FacialsculptureToDefault2 = "FacialsculptureToDefault2";
    public const string FacialsculptureToDefault1 = "FacialsculptureToDefault1";
    public const string FacialsculptureToDefault0 = "FacialsculptureToDefault";

    private const float TurnSeconds = 0.5f;
    private Sequence? _turn;

    public CustomSlot5? slot { get; private set; }

    /// <summary>The face's picture; set by the scene.</summary>
    public Image? image { get; set; }

    /// <summary>Pictures by state; set by the scene.</summary>
    public Dictionary<string, Sprite?> Looks { get; } = new(StringComparer.Ordinal);

    /// <summary>The state the face is in or turning to.</summary>
    public string State { get; private set; } = "";

    protected override void OnCreate() => PlayFacialsculptureToDefault0();

    public void Validate(CustomSlot5 machine) => slot = machine;

    public void PlayFacialsculptureToGold() => Play(FacialsculptureToGold);

    public void PlayFacialsculptureToDefault2() => Play(FacialsculptureToDefault2);

    public void PlayFacialsculptureToDefault1() => Play(FacialsculptureToDefault1);

    public void PlayFacialsculptureToDefault0() => Play(FacialsculptureToDefault0);

    /// <summary>Where a turn back towards stone ends: the orbs are redrawn.</summary>
    public void FacialsculptureToDefaultCallBack() => slot?.UpdatePhotosphereImages();

    // The face turns about its upright axis and shows its new look from the half turn on.
    private void Play(string state)
    {
        if (State == state)
            return;
        var first = State.Length == 0;
        State = state;
        var look = Looks.GetValueOrDefault(state);
        if (first || image is null)
        {
            if (image is not null)
                image.Sprite = look;
            return;
        }
        _turn?.Kill(complete: true);
        var node = Node;
        var face = image;
        var sequence = Tween.Sequence()
            .Append(Tween.To(() => node.Flip, f => node.Flip = f, 90f, TurnSeconds / 2))
            .AppendCallback(() => face.Sprite = look)
            .Append(Tween.To(() => node.Flip, f => node.Flip = f, 0f, TurnSeconds / 2))
            .SetLink(this);
        if (state != FacialsculptureToGold)
            sequence.OnComplete(FacialsculptureToDefaultCallBack);
        _turn = sequence;
    }
}
