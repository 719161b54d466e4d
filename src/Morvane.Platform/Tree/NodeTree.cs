namespace Morvane.Platform.Tree;

/// <summary>Walks the active nodes for each phase of a frame, from lists that are kept until the tree changes shape.</summary>
sealed class NodeTree(App app)
{
    readonly List<Node> active = [];
    readonly List<Canvas> canvases = [];
    readonly List<Node> doomed = [];
    bool activeStale = true;
    bool canvasesStale = true;

    /// <summary>The active canvases, from the back to the front.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            if (canvasesStale)
            {
                canvasesStale = false;
                canvases.Clear();
                CollectCanvases(app.Root);
            }
            return canvases;
        }
    }

    public void ShapeChanged() => activeStale = canvasesStale = true;

    public void DestroyLater(Node node) => doomed.Add(node);

    /// <summary>Starts the nodes that have become active, and those that they make in turn.</summary>
    public void StartNewNodes()
    {
        while (activeStale)
        {
            activeStale = false;
            active.Clear();
            Collect(app.Root);
            foreach (var node in active)
            {
                if (node is { IsActiveInTree: true, IsStarted: false })
                    node.Start();
            }
        }
    }

    public void Update()
    {
        foreach (var node in active)
        {
            if (node.IsActiveInTree)
                node.Update();
        }
    }

    public void Animate()
    {
        foreach (var node in active)
        {
            if (!node.IsActiveInTree)
                continue;
            node.Animator?.Advance(node);
            node.Animate();
        }
    }

    public void LateUpdate()
    {
        foreach (var node in active)
        {
            if (node.IsActiveInTree)
                node.LateUpdate();
        }
    }

    public void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    void Collect(Node node)
    {
        if (!node.Active)
            return;
        active.Add(node);
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i]);
    }

    void CollectCanvases(Node node)
    {
        if (!node.Active)
            return;
        if (node is Canvas canvas)
        {
            // Inserting keeps canvases of one sorting order in tree order.
            int index = canvases.Count;
            while (index > 0 && canvases[index - 1].SortingOrder > canvas.SortingOrder)
                index--;
            canvases.Insert(index, canvas);
        }
        for (int i = 0; i < node.Children.Count; i++)
            CollectCanvases(node.Children[i]);
    }
}
