using Morvane.Game.Common;
using Morvane.Game.Common.Overlays;
using Morvane.Game.Frontend.Title;
using Morvane.Platform.Input;

namespace Morvane.Tests.Support;

// The way into the game.
public sealed partial class TestGame
{
    /// <summary>Waits until the title scene has faded in.</summary>
    public TestGame UntilTitle() => Until(() => Scene == SceneName.TOP && Active<FadeScriptOverlay>().Single().IsClear).Step();

    public TestGame OpenTitleMenu() => Load(SceneName.TOP).UntilTitle().Press(Key.Return).UntilMenu<TopMenuCtrl>();
}
