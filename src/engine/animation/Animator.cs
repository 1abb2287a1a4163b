namespace Quirkvat.Engine;

/// <summary>
/// Plays clips by state. It begins in its first state each time it is enabled, and acts on what it is asked only in the
/// animators' part of the tick, so an event never fires inside the call that caused it.
/// </summary>
/// <example><code>
/// new Animator { RealTime = true }
///     .State("Hidden", hide)
///     .State("Enter", popIn, StateRules.Once)
///     .State("PopupExit", dropOut, StateRules.Final)
///     .On("TriggerEnter", to: "Enter")
/// </code></example>
public sealed class Animator : Component
{
    private readonly List<AnimatorLayer> _layers = [];
    private Dictionary<string, float>? _parameters;
    private HashSet<string>? _triggers;

    /// <summary>Runs on while the game is paused.</summary>
    public bool RealTime { get; init; }

    /// <summary>How far into its first clip the animator begins, from 0 to 1, so that twins do not move in step.</summary>
    public float Phase { get; set; }

    internal int Changes { get; private set; }

    /// <summary>An animator that only ever plays one clip.</summary>
    public static Animator Playing(Clip clip, bool realTime = false, float phase = 0) =>
        new Animator { RealTime = realTime, Phase = phase }.State("Playing", clip);

    /// <summary>Adds a state.</summary>
    /// <param name="then">The state that follows when the clip has ended.</param>
    /// <param name="speed">A float parameter that the clip's speed is multiplied by.</param>
    public Animator State(
        string name,
        Clip? clip = null,
        StateRules rules = StateRules.None,
        string? then = null,
        string? speed = null
    )
    {
        if (_layers.Count == 0)
            Layer();
        _layers[^1].States.Add(new AnimatorState(name, clip ?? new Clip(), rules, then, speed));
        return this;
    }

    /// <summary>Adds a transition on a trigger, from the states named or from any. It never restarts a clip.</summary>
    public Animator On(string trigger, string to, params string[] from) => Add(new Transition(to, from, trigger, null));

    /// <summary>Adds a transition that is taken while a boolean has a value.</summary>
    public Animator When(string flag, bool value, string to, params string[] from) =>
        When(animator => animator.GetBool(flag) == value, to, from);

    /// <summary>Adds a transition on a condition, which may read nothing but the parameters.</summary>
    public Animator When(Func<Animator, bool> condition, string to, params string[] from) =>
        Add(new Transition(to, from, null, condition));

    /// <summary>Begins another state machine, which shares the parameters and runs beside those before it.</summary>
    public Animator Layer()
    {
        _layers.Add(new AnimatorLayer(this));
        return this;
    }

    /// <summary>Plays a state from its beginning, as far as the rules of the states allow.</summary>
    public void Play(string state)
    {
        foreach (var layer in _layers)
        {
            if (layer.Named(state) is { } found)
            {
                layer.Request(found);
                Wake(Hooks.Animate);
                return;
            }
        }
        throw NoSuchState(state);
    }

    public bool IsIn(string state) => _layers.Exists(layer => layer.Current?.Name == state);

    /// <summary>Sets a trigger, which stays set until a transition takes it or the animator is enabled anew.</summary>
    public void SetTrigger(string name)
    {
        if ((_triggers ??= []).Add(name))
            Changed();
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (GetFloat(name) == value)
            return;
        (_parameters ??= [])[name] = value;
        Changed();
    }

    public float GetFloat(string name) =>
        _parameters is not null && _parameters.TryGetValue(name, out float value) ? value : 0;

    internal bool TakeTrigger(string name) => _triggers?.Remove(name) ?? false;

    internal Exception NoSuchState(string name) =>
        new ArgumentException($"The animator of {Owner} has no state {name}.");

    protected override void OnEnable()
    {
        _triggers?.Clear();
        foreach (var layer in _layers)
            layer.Restart(Phase);
    }

    private protected override void OnAnimate()
    {
        foreach (var layer in _layers)
            layer.Advance(RealTime ? Time.RealDelta : Time.Delta);
        // Every layer has played its clip out and has nothing to act on, so a tick would change nothing until it is
        // asked. That is known only now, since an event of a later layer may have woken an earlier one.
        if (_layers.TrueForAll(static layer => layer.IsAtRest))
            Rest(Hooks.Animate);
    }

    private void Changed()
    {
        Changes++;
        Wake(Hooks.Animate);
    }

    private Animator Add(Transition transition)
    {
        _layers[^1].Transitions.Add(transition);
        return this;
    }
}
