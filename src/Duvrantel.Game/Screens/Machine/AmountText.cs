namespace Duvrantel.Game.Screens.Machine;

/// <summary>The text of the amount formatted last, kept so that a field refreshed every frame formats only changes.</summary>
internal struct AmountText
{
    private long _amount;
    private string? _text;

    public string Of(long amount, Func<long, string> format)
    {
        if (_text is null || amount != _amount)
        {
            _amount = amount;
            _text = format(amount);
        }
        return _text;
    }
}
