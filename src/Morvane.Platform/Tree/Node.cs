using Morvane.Platform.Motion;

namespace Morvane.Platform.Tree;

/// <summary>
/// An object of the tree: widgets, screens and scene controllers all derive from it. This file holds its place in the
/// tree and its life; its rectangle and its pointer handling lie beside it.
/// </summary>
public partial class Node
{
    List<Node>? children;
    bool started;

    public App App { get; } = App.Current;
    public string Name { get; set; } = "";
    public Node? Parent { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>From the back to the front. Initialising it adds to the children the node already has.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children ?? (IReadOnlyList<Node>)[];
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>An inactive node and all below it are neither stepped, drawn nor hit; their routines and tweens end.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            Invalidate();
            field = value;
            RefreshActivity();
            Invalidate();
        }
    } = true;

    public bool IsActiveInTree { get; private set; }

    /// <summary>The named clips that animate this node, if it has any.</summary>
    public Animator? Animator { get; set; }

    /// <summary>Counts the times the node was deactivated, so that an activity can tell that it has been outlived.</summary>
    internal int Life { get; private set; }

    /// <summary>The place among the siblings; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings || SiblingIndex == Math.Clamp(value, 0, siblings.Count - 1))
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            App.Tree.ShapeChanged();
            Invalidate();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Makes <paramref name="child"/> the front child; it keeps its local position, rotation and scale.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Detach();
        (children ??= []).Add(child);
        child.Parent = this;
        child.RefreshActivity();
        child.Invalidate();
        return child;
    }

    /// <summary>The first direct child of that name, active or not.</summary>
    public Node? Child(string name) => children?.Find(child => child.Name == name);

    /// <summary>The first node of that type below this one, active or not, and of that name if one is given.</summary>
    public T? Find<T>(string? name = null) where T : Node =>
        Descendants().OfType<T>().FirstOrDefault(node => name is null || node.Name == name);

    public IEnumerable<Node> Descendants() => Children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => App.Tree.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Detach();
        RefreshActivity();
        MarkDestroyed();
    }

    public void DestroyChildren()
    {
        foreach (var child in Children.ToArray())
            child.DestroyNow();
    }

    /// <summary>Runs once, before the node is first updated or drawn.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs every frame while the node is active, parents before children.</summary>
    protected internal virtual void Update() { }

    /// <summary>Runs every frame after routines and tweens; widgets that move by themselves do it here.</summary>
    protected internal virtual void Animate() { }

    /// <summary>Runs at the end of every frame.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDestroy() { }

    internal bool IsStarted => started;

    internal void Start()
    {
        started = true;
        OnStart();
    }

    internal static Node CreateRoot() => new() { IsActiveInTree = true };

    void Detach()
    {
        if (Parent is null)
            return;
        Invalidate();
        Parent.children!.Remove(this);
        Parent = null;
        App.Tree.ShapeChanged();
    }

    void RefreshActivity()
    {
        bool activeInTree = Active && Parent is { IsActiveInTree: true };
        if (activeInTree == IsActiveInTree)
            return;
        IsActiveInTree = activeInTree;
        if (!activeInTree)
            Life++;
        App.Tree.ShapeChanged();
        for (int i = 0; i < Children.Count; i++)
            Children[i].RefreshActivity();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in Children.ToArray())
            child.MarkDestroyed();
        OnDestroy();
    }
}
