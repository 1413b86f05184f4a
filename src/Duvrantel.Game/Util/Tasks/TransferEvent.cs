namespace Duvrantel.Game.Util.Tasks;

/// <summary>
/// The task channel: five listener slots indexed by <see cref="EventType"/>, each holding at most one
/// listener, the first one added. Announcements are delivered at once, on the caller's thread.
/// </summary>
public class TransferEvent
{
    private const string IndexOutOfRange = "链表索引越界";

    private static TransferEvent? mInstance;

    /// <summary>The listener slots, one per <see cref="EventType"/>.</summary>
    public List<MesTransfer?> mListTransfer = [.. new MesTransfer?[SlotCount]];

    /// <summary>Further listeners; announcements do not read them.</summary>
    public List<MesTransfer> mAddListener = [];

    private static int SlotCount => Enum.GetValues<EventType>().Length;

    /// <summary>The shared channel, made on first use; it lives for the process.</summary>
    public static TransferEvent Instance => mInstance ??= new TransferEvent();

    // Listener fields with atomic add and remove; announcements go through the slots only.
    private MesTransfer? _onGetEvent;

    public event MesTransfer? OnGetEvent
    {
        add => Change(ref _onGetEvent, value, add: true);
        remove => Change(ref _onGetEvent, value, add: false);
    }

    private MesTransfer? _onCheackEvent;

    public event MesTransfer? OnCheackEvent
    {
        add => Change(ref _onCheackEvent, value, add: true);
        remove => Change(ref _onCheackEvent, value, add: false);
    }

    private MesTransfer? _onFinishEvent;

    public event MesTransfer? OnFinishEvent
    {
        add => Change(ref _onFinishEvent, value, add: true);
        remove => Change(ref _onFinishEvent, value, add: false);
    }

    private MesTransfer? _onRewardEvent;

    public event MesTransfer? OnRewardEvent
    {
        add => Change(ref _onRewardEvent, value, add: true);
        remove => Change(ref _onRewardEvent, value, add: false);
    }

    private MesTransfer? _onCancelEvent;

    public event MesTransfer? OnCancelEvent
    {
        add => Change(ref _onCancelEvent, value, add: true);
        remove => Change(ref _onCancelEvent, value, add: false);
    }

    /// <summary>Puts the listener into the slot when the slot is empty; a filled slot keeps its listener.</summary>
    public void AddEventListen(MesTransfer listener, short index)
    {
        if (!InRange(index))
        {
            Debug.Log(IndexOutOfRange);
            return;
        }
        mListTransfer[index] ??= listener;
    }

    /// <summary>Calls the slot's listener with the record; an empty slot does nothing.</summary>
    public void InvokeEventListen(short index, TaskArgs args)
    {
        if (!InRange(index))
        {
            Debug.Log(IndexOutOfRange);
            return;
        }
        mListTransfer[index]?.Invoke(args);
    }

    /// <summary>True when the slot holds no listener (or does not exist).</summary>
    public bool isCheackNull(short index) => !InRange(index) || mListTransfer[index] is null;

    /// <summary>Empties every slot and the further listeners; the five slots stay, so every index remains valid.</summary>
    public void ClearListTransfer()
    {
        for (var i = 0; i < mListTransfer.Count; i++)
            mListTransfer[i] = null;
        mAddListener.Clear();
    }

    /// <summary>Drops the shared channel, so that the next use starts with empty slots.</summary>
    public static void ResetInstance() => mInstance = null;

    private static void Change(ref MesTransfer? field, MesTransfer? listener, bool add)
    {
        MesTransfer? seen, next;
        do
        {
            seen = field;
            next = add ? (MesTransfer?)Delegate.Combine(seen, listener) : (MesTransfer?)Delegate.Remove(seen, listener);
        }
        while (!ReferenceEquals(Interlocked.CompareExchange(ref field, next, seen), seen));
    }

    private bool InRange(short index) => index >= 0 && index < mListTransfer.Count;
}
