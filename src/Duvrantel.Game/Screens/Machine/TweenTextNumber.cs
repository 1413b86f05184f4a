using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// A number on a text that counts to its value. Each count starts from where the previous one was heading;
/// a count left running is dropped (its completion does not run). Zero shows as an empty text.
/// </summary>
public sealed class TweenTextNumber : Component
{
    public enum UpdateType
    {
        Add = 0,
        Sub = 1,
        Update = 2,
    }

    /// <summary>Counts never run shorter than this.</summary>
    public const float ShortestCount = 0.1f;

    public Text? m_Text;
    private Tween? tween;

    /// <summary>The value the number is heading for.</summary>
    public long mValue { get; set; }

    /// <summary>The value shown now.</summary>
    public long mLastValue { get; set; }

    public long mTargetValue { get; set; }

    public Node tf => Node;

    protected override void OnCreate() => m_Text ??= GetComponent<Text>();

    /// <summary>
    /// Add counts up by <paramref name="value"/> over <paramref name="duration"/>; Sub and Update jump to the new
    /// value in the shortest count.
    /// </summary>
    public void UpdateVaule(UpdateType type, long value, float duration, Func<long, string>? format = null, Action? complete = null)
    {
        mLastValue = mValue;
        switch (type)
        {
            case UpdateType.Add:
                mValue += value;
                break;
            case UpdateType.Sub:
                mValue -= value;
                duration = 0;
                break;
            case UpdateType.Update:
                mValue = value;
                duration = 0;
                break;
        }
        mTargetValue = mValue;
        tween?.Kill();
        m_Text ??= GetComponent<Text>();
        var count = Tween.To(() => mLastValue, v =>
            {
                mLastValue = v;
                Write(format);
            }, mTargetValue, duration > 0 ? duration : ShortestCount)
            .SetLink(this);
        if (complete is not null)
            count.OnComplete(complete);
        tween = count;
    }

    public void Initialized(long value, Func<long, string>? format = null, Action? complete = null) =>
        UpdateVaule(UpdateType.Update, value, ShortestCount, format, complete);

    private void Write(Func<long, string>? format)
    {
        if (m_Text is null)
            return;
        m_Text.Content = mLastValue == 0 ? "" : format?.Invoke(mLastValue) ?? StringHelper.FormatNumber(mLastValue, 2);
    }
}
