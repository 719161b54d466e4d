using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Tree;

namespace Morvane.Game.Frontend.Windows;

/// <summary>The panel that lists the game's keys and pointer actions.</summary>
public sealed partial class HelpCtrl : MenuScreen
{
    public const string PREFAB_PATH = "Prefabs/Common/Views/Help";

    Action<int>? endCallback;

    public static HelpCtrl Create(Node parent) => parent.App.Templates.Create<HelpCtrl>(PREFAB_PATH, parent);

    /// <param name="ended">Told 0 when the panel has faded out.</param>
    public void StartHelp(Action<int>? ended)
    {
        endCallback = ended;
        BringToFront();
        StartMenuSeq();
    }

    protected override bool ReadPad() => Pad.IsTriggered(Pad.BUTTON_B) && base.ReadPad();

    // There is nothing to choose.
    protected override void Decide() { }

    protected override void Cancel()
    {
        UiSound.Cancel();
        EndMenuSeq(() => endCallback?.Invoke(0));
    }
}
