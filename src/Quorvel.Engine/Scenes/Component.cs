namespace Quorvel.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. A failure in one of its steps is logged and the frame goes on.</summary>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _created;
    private bool _started;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} has not been added to an object.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts how often the routines were stopped; a routine lives only as long as the count it started with.</summary>
    internal int RoutineEpoch { get; private set; }

    internal int UpdateSlot { get; set; } = -1;

    /// <summary>Runs a routine up to its first wait now, and the rest frame by frame. It stops when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Stage.Current.Routines.Start(steps, this);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Scenes.Doom(this);

    internal void AttachTo(SceneObject owner) => _owner = owner;

    internal void Create()
    {
        if (!_created)
        {
            _created = true;
            Run(static self => self.OnCreate());
        }
    }

    internal void RefreshEnabled()
    {
        var isActive = _owner is { IsActiveInScene: true } && _created && !IsDestroyed;
        if (!isActive)
        {
            StopRoutines();
        }

        if (IsRunning == (isActive && Enabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Stage.Current.Components.Join(this, needsStart: !_started);
            Run(static self => self.OnEnable());
        }
        else
        {
            Stage.Current.Components.Leave(this);
            Run(static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        if (IsRunning && !_started)
        {
            _started = true;
            Run(static self => self.OnStart());
        }
    }

    internal void Update()
    {
        if (_started)
        {
            Run(static self => self.OnUpdate());
        }
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        IsDestroyed = true;
        StopRoutines();
        if (_created)
        {
            Run(static self => self.OnDestroy());
        }
    }

    /// <summary>A wait to await that never resumes once this component is destroyed.</summary>
    protected WaitAwaiter After(Wait wait) => new(wait, this);

    /// <summary>The object has joined the stage, active or not. Other components of its tree may not be created yet.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, after the first <see cref="OnEnable"/> and before the first <see cref="OnUpdate"/>.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private void Run(Action<Component> step) => Log.Guard(step, this);
}
