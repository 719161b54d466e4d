using Morvane.Game.Common.Settings;
using Morvane.Platform;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation.Guide;

/// <summary>The bar along the bottom edge that tells which keys work the current screen.</summary>
public sealed partial class GuideBar : Canvas
{
    public const string PREFAB_PATH = "Prefabs/Common/Views/GuideBarSP";

    /// <summary>The current scene's bar, made when it is first asked for.</summary>
    public static GuideBar Instance =>
        App.Current.Scenes.Root.Child(nameof(GuideBar)) as GuideBar ?? App.Current.Templates.Create<GuideBar>(PREFAB_PATH);

    /// <summary>Whether the player has switched the guide on in the settings.</summary>
    public static bool IsWanted => PlayerPrefsWrapper.GetInt(PrefKey.GUIDE, PrefValueDefault.GUIDE) != 0;

    /// <summary>One of <see cref="GuideMode"/>; a hidden bar keeps it.</summary>
    public string Mode
    {
        get;
        set
        {
            field = value;
            foreach (var guide in bg.Children)
                guide.Active = guide.Name == value;
            bg.Color = bg.Color.WithAlpha(value == GuideMode.None ? 0 : 1);
        }
    } = GuideMode.None;

    public bool Visible { get => Active; set => Active = value; }

    public void SetupGuide() => Visible = IsWanted;
}
