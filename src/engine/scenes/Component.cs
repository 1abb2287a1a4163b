namespace Quirkvat.Engine;

/// <summary>A piece of behaviour on a scene object.</summary>
/// <remarks>
/// Nothing is called until the object is in a scene and active. Then, in this order:
/// <list type="number">
/// <item><see cref="OnCreate"/>, once, also if the component is disabled. The whole scene can be found by then.</item>
/// <item><see cref="OnEnable"/>, each time the component begins to run.</item>
/// <item><see cref="OnStart"/>, once, later in the tick or in the next one, by <see cref="StartOrder"/>.</item>
/// <item><see cref="OnPhysicsStep"/>, <see cref="OnFrame"/> and <see cref="OnAfterFrame"/>, every tick.</item>
/// <item><see cref="OnDisable"/>, each time it stops running, and before <see cref="OnDestroy"/>.</item>
/// </list>
/// </remarks>
public abstract partial class Component : SceneElement
{
    private bool _enabled = true;
    private bool _created;

    /// <summary>The object that this is attached to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active object, in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Of the components that start together, those with a lower number start first.</summary>
    protected internal virtual int StartOrder => 0;

    internal bool HasStarted { get; private set; }
    internal Hooks Overridden { get; private set; }
    internal Hooks Listed { get; set; }

    /// <summary>The hooks for which this is passed over in its lists until it wakes.</summary>
    internal Hooks Resting { get; private set; }

    /// <summary>Its place in the list of each hook that it is listed for.</summary>
    internal int[]? Places { get; set; }

    /// <summary>The first component of a type on the same object; it must be there.</summary>
    public T Get<T>()
        where T : class => Owner.Get<T>();

    /// <summary>The first component of a type on the same object, if any.</summary>
    public T? TryGet<T>()
        where T : class => Owner.TryGet<T>();

    /// <summary>
    /// Runs a routine at once up to its first wait. It ends when the object is deactivated or destroyed, and does not
    /// begin on an inactive one.
    /// </summary>
    public RunningRoutine Run(Routine routine) => Routines.Start(this, routine);

    /// <summary>
    /// Skips this component's calls of a kind until <see cref="Wake"/>, or until it is enabled again. Only for a
    /// component whose next calls would do nothing, and which is told of everything that could change that.
    /// </summary>
    protected void Rest(TickCall calls) => Rest((Hooks)calls);

    /// <summary>Calls it again, in its old place among the others.</summary>
    protected void Wake(TickCall calls) => Wake((Hooks)calls);

    /// <summary>For a flag that asks for work in the next frame: wakes the frame's call if the flag is raised.</summary>
    protected bool WakeFrameIf(bool raised)
    {
        if (raised)
            Wake(TickCall.Frame);
        return raised;
    }

    private protected void Rest(Hooks hooks)
    {
        if ((hooks & ~Lifecycle.MayRest) != 0)
            throw new ArgumentOutOfRangeException(nameof(hooks), hooks, "Only the calls of every tick rest.");
        Resting |= hooks;
        if (IsRunning)
            Lifecycle.Mark(this, hooks, visit: false);
    }

    private protected void Wake(Hooks hooks)
    {
        Lifecycle.Mark(this, hooks & Resting, visit: true);
        Resting &= ~hooks;
    }

    public sealed override void Destroy()
    {
        if (Owner?.Scene is null)
            DestroyNow();
        else
            Stage.DestroyLater(this);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Before the solver, in every tick in which game time passes.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    /// <summary>Last in the tick, once the scenes stand as they will be drawn.</summary>
    protected virtual void OnLayout() { }

    /// <summary>The application lost or regained the focus.</summary>
    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Draws what only a level's author should see, in world space.</summary>
    protected internal virtual void DrawMarks(Painter painter) { }

    private protected virtual void OnAnimate() { }

    /// <summary>The object, or one above it, was moved, turned or scaled.</summary>
    private protected virtual void OnMoved() { }

    internal void EnterScene()
    {
        Overridden = HookTable.Of(GetType());
        Stage.Index.Add(this);
        if ((Overridden & Hooks.Moved) != 0)
            Owner.WatchMoves();
    }

    /// <summary>Makes the callbacks catch up with the flags.</summary>
    internal void Refresh()
    {
        if (!_created && !IsDestroyed && Owner is { IsLive: true })
        {
            _created = true;
            Runtime.Guard(OnCreate);
        }

        bool running = _created && _enabled && !IsDestroyed && Owner.IsLive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Resting = Hooks.None;
            Lifecycle.Enlist(this);
        }
        else
        {
            // Where it rests, the next round must still find it stopped, to drop it.
            Lifecycle.Mark(this, Resting, visit: true);
        }
        Runtime.Guard(running ? OnEnable : OnDisable);
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Lifecycle.Enlist(this);
        Runtime.Guard(OnStart);
    }

    internal void Call(Hooks hook)
    {
        switch (hook)
        {
            case Hooks.PhysicsStep:
                OnPhysicsStep();
                break;
            case Hooks.Frame:
                OnFrame();
                break;
            case Hooks.Animate:
                OnAnimate();
                break;
            case Hooks.AfterFrame:
                OnAfterFrame();
                break;
            case Hooks.Layout:
                OnLayout();
                break;
            case Hooks.Focus:
                OnFocus(Runtime.HasFocus);
                break;
            case Hooks.Quit:
                OnQuit();
                break;
            case Hooks.Moved:
                OnMoved();
                break;
        }
    }

    internal sealed override void DestroyNow()
    {
        Retire();
        Owner?.Forget(this);
    }

    /// <summary>Ends the component, but leaves it on its object for the neighbours that are ending too.</summary>
    internal void Retire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (_created)
            Runtime.Guard(OnDestroy);
    }
}
