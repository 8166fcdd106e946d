namespace Orbisk.Engine;

/// <summary>
/// An object of a scene. A constructor builds the node's children; its life begins when it joins the running tree:
/// <see cref="CustomAwake"/>, <see cref="OnEnable"/>, <see cref="Start"/> before its first frame, the frame steps while
/// it is active, <see cref="OnDisable"/>, <see cref="OnDestroy"/>. Its waits and tweens end with it.
/// </summary>
public partial class Node
{
    private static readonly List<Node> NoChildren = [];

    private List<Node> children = NoChildren;
    private bool isAwake;
    private bool hasStarted;

    /// <summary>How tests and tools address the node; the class name unless another is given.</summary>
    public string Name
    {
        get => field ??= GetType().Name;
        set;
    }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. An inactive node is not drawn, hit or stepped, and neither is anything below it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>The node is in the running tree, and it and all its ancestors are active.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>False from the moment the node or an ancestor is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The scene that holds the node; null until it has joined one.</summary>
    public Scene? Scene => this as Scene ?? Parent?.Scene;

    /// <summary>Runs once, before any node that arrives together with this one wakes. For making services known.</summary>
    protected virtual void OnJoinedScene() { }

    /// <summary>Runs once, when every singleton that arrives together with the node has been registered.</summary>
    protected virtual void CustomAwake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    /// <summary>Runs 60 times a second of game time, before the frame's <see cref="Update"/>.</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>Runs after the frame's steps, waits and tweens.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Lets an engine class follow its activity without taking a hook away from the game's classes.</summary>
    private protected virtual void OnActivityChanged() { }

    private protected virtual void OnParentChanged() { }

    /// <summary>Makes the node the last child, taking it from its former parent. Its local placement is kept.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        Node node = child;
        node.Parent?.children.Remove(node);
        if (children == NoChildren)
            children = [];
        children.Add(node);
        node.Parent = this;
        node.OnParentChanged();
        if (isAwake && !node.isAwake && IsAlive)
            node.Awaken();
        else
            node.RefreshActivity();
        return child;
    }

    /// <summary>Draws the node over its siblings.</summary>
    public void BringToFront() => Parent?.Add(this);

    /// <summary>Ends the node and everything below it at once; they leave the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        Active = false;
        End();
        Runtime.Current.Scheduler.DetachLater(this);
    }

    public void DestroyChildren()
    {
        for (int i = children.Count - 1; i >= 0; i--)
            children[i].Destroy();
    }

    /// <summary>Everything below the node, depth first.</summary>
    public IEnumerable<Node> Descendants()
    {
        foreach (var child in children)
        {
            yield return child;
            foreach (var descendant in child.Descendants())
                yield return descendant;
        }
    }

    /// <summary>The service bound in the node's scene or, failing that, for the whole run.</summary>
    protected T Inject<T>(string? id = null)
        where T : class => (Scene ?? Runtime.Current.Scene).Container.Resolve<T>(id);

    internal void Awaken()
    {
        Register();
        RunAwake();
        RefreshActivity();
    }

    internal void RunStart()
    {
        if (hasStarted || !IsActiveInTree)
            return;
        hasStarted = true;
        Runtime.Current.Scheduler.Enlist(this);
        Start();
    }

    internal void DropDestroyedChildren() => children.RemoveAll(static child => !child.IsAlive);

    private void Register()
    {
        if (this is ISingleton && IsAlive && !Singleton.TryRegister(this))
            Destroy();
        else
            OnJoinedScene();
        for (int i = 0; i < children.Count; i++)
            children[i].Register();
    }

    private void RunAwake()
    {
        if (isAwake || !IsAlive)
            return;
        isAwake = true;
        CustomAwake();
        for (int i = 0; i < children.Count; i++)
            children[i].RunAwake();
    }

    private void RefreshActivity()
    {
        bool isActive = isAwake && IsAlive && Active && (Parent?.IsActiveInTree ?? this is Scene);
        if (isActive == IsActiveInTree)
            return;
        IsActiveInTree = isActive;
        OnActivityChanged();
        if (isActive)
        {
            if (hasStarted)
                Runtime.Current.Scheduler.Enlist(this);
            else
                Runtime.Current.Scheduler.StartLater(this);
            OnEnable();
        }
        else
        {
            OnDisable();
            EndSubscriptions(whileActiveOnly: true);
        }
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
    }

    private void End()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        if (isAwake)
            OnDestroy();
        EndSubscriptions(whileActiveOnly: false);
        for (int i = 0; i < children.Count; i++)
            children[i].End();
    }
}
