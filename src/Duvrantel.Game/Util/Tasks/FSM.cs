namespace Duvrantel.Game.Util.Tasks;

/// <summary>A state machine whose states and transitions are addressed by their names.</summary>
public class FSM
{
    /// <summary>A transition's action, run while the old state is still current.</summary>
    public delegate void FSMTranslationCallfunc();

    /// <summary>A state and its transitions by event name.</summary>
    public class FSMState
    {
        public string name;

        public Dictionary<string, FSMTranslation> TranslationDict = [];

        public FSMState(string name)
        {
            this.name = name;
        }
    }

    /// <summary>The move from one state to another on the event <see cref="name"/>.</summary>
    public class FSMTranslation
    {
        public FSMState fromState;

        public string name;

        public FSMState toState;

        public FSMTranslationCallfunc callfunc;

        public FSMTranslation(FSMState fromState, string name, FSMState toState, FSMTranslationCallfunc callfunc)
        {
            ArgumentNullException.ThrowIfNull(callfunc);
            this.fromState = fromState;
            this.name = name;
            this.toState = toState;
            this.callfunc = callfunc;
        }
    }

    private FSMState? mCurState;

    public Dictionary<string, FSMState> StateDict = [];

    public FSMState? MCurState
    {
        get => mCurState;
        set => mCurState = value;
    }

    /// <summary>Registers the state under its name; a later state of the same name replaces it.</summary>
    public void AddState(FSMState state) => StateDict[state.name] = state;

    /// <summary>Registers the transition in its from-state, which must have been added.</summary>
    /// <exception cref="KeyNotFoundException">when the from-state was never added.</exception>
    public void AddTranslation(FSMTranslation translation) =>
        StateDict[translation.fromState.name].TranslationDict[translation.name] = translation;

    public void Start(FSMState state) => mCurState = state;

    /// <summary>Takes the current state's transition of that name; without one nothing happens.</summary>
    public void HandleEvent(string name)
    {
        if (mCurState is null || !mCurState.TranslationDict.TryGetValue(name, out var translation))
            return;
        Debug.LogWarning("fromState:" + mCurState.name);
        translation.callfunc();
        mCurState = translation.toState;
        Debug.LogWarning("toState:" + mCurState.name);
    }
}
