using System.Numerics;
using Morvane.Game.Common.Resources;
using Morvane.Platform;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion.Skeletal;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>Plays a skeletal animation before a camera of its own, so that an image can show it as a flat picture.</summary>
public sealed class RenderTextureSpine : Node
{
    /// <summary>Followed by the index, 0 or 1.</summary>
    public const string PREFAB_PATH = "Prefabs/Common/RenderTextureSpine";

    SkeletonView? skeleton;

    /// <param name="target">The texture to draw into, if not a new one as large as the screen's plane.</param>
    public RenderTextureSpine(RenderTexture? target = null)
    {
        Name = nameof(RenderTextureSpine);
        RenderTexture = target ?? new(Canvas.ReferenceSize);
        DisplayRoot = Add(new Canvas { Camera = Add(new Camera { Target = RenderTexture }) }).Add(new Node());
    }

    public delegate void OnCreateDelegate(RenderTextureSpine view);

    public delegate void OnEndDelegate();

    public RenderTexture RenderTexture { get; }

    public Node DisplayRoot { get; }

    public float TimeScale { get => skeleton?.TimeScale ?? 1; set => skeleton?.TimeScale = value; }

    /// <summary>Makes a view in the current scene: at once, or else in a later frame, returning nothing.</summary>
    /// <param name="onCreate">Always called; the view of a missing skeleton is empty.</param>
    /// <param name="onEnd">Called at the end of the animation, of each of its loops, or soon if there is none to play.</param>
    public static RenderTextureSpine? Create(
        int index, string path, string animation, OnCreateDelegate? onCreate, OnEndDelegate? onEnd, bool oneShot, bool sync)
    {
        if (sync)
            return CreateI(ManagedResources.Load<SkeletonData>(path));

        var loader = App.Current.Scenes.Root.Add(new Node { Name = nameof(RenderTextureSpine) + index });
        loader.Run(Loading.Of<SkeletonData>(path, loaded => CreateI(loaded))).Then(loader.DestroyNow);
        return null;

        RenderTextureSpine CreateI(SkeletonData? loaded)
        {
            var view = App.Current.Templates.Create<RenderTextureSpine>(PREFAB_PATH + index);
            view.Initialize(Skeletons.View(loaded, path, name: path), animation, oneShot, () => onEnd?.Invoke());
            onCreate?.Invoke(view);
            return view;
        }
    }

    void Initialize(SkeletonView? view, string animation, bool oneShot, Action onEnd)
    {
        skeleton = view is null ? null : DisplayRoot.Add(view);
        if (skeleton?.Start(animation, loop: !oneShot, timeScale: 1) is { } entry)
            entry.Completed += onEnd;
        else
            this.After(0, onEnd);
        AdjustScalePos(DisplayRoot);
    }

    void AdjustScalePos(Node root)
    {
        float scale = Canvas.ReferenceSize.X / RenderTexture.Size.X;
        (root.Scale, root.Position) = (new Vector2(scale), root.Position * scale);
    }
}
