namespace Nightlatch.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The scene calls the hooks: Awake once when the
/// component first becomes active, OnEnable/OnDisable as it becomes active and enabled or stops being
/// so, Start once before its first Update, Update/LateUpdate each frame, FixedUpdate on each 50 Hz step,
/// and OnDestroy once when it or its object is destroyed.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    public Scene Scene => GameObject.Scene;

    public GameApp App => GameObject.Scene.App;

    /// <summary>Whether the hooks run while the object is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            GameObject?.Scene.Lifecycle.OnEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    public bool IsDestroyed { get; internal set; }

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool EnabledHooksRan { get; set; }

    internal CancellationTokenSource? DestroyCancellation { get; set; }

    /// <summary>Cancelled when this component is destroyed (which includes its scene unloading).</summary>
    public CancellationToken DestroyToken => (DestroyCancellation ??= new CancellationTokenSource()).Token;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }
}
