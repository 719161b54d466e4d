using Morvane.Game.Common;
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Screens;
using Morvane.Game.Frontend.Chart;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Records;
using Morvane.Platform.Tree;
using static Morvane.Game.Common.Util.Cursor;

namespace Morvane.Game.Extras.Menu;

/// <summary>The menu of the extras: the gallery, and the music room once the story has been finished.</summary>
public sealed partial class PassMenuCtrl : ExtrasScreen
{
    public const string PREFAB_PATH = "Prefabs/Pass/PassMenu";

    /// <summary>What the menu reports. With <see cref="STORY"/>, the section to play is in <see cref="GlobalData"/>.</summary>
    public const int GALLERY = 1, MUSIC = 2, STORY = 3;

    ChartOpener? chart;

    protected override Direction? RepeatedDirection => RepeatedUpOrDown;

    public static PassMenuCtrl Create(Node parent) => parent.App.Templates.Create<PassMenuCtrl>(PREFAB_PATH, parent);

    protected override void Setup()
    {
        buttonMusic.IsLocked = !TitleProgress.IsCompleted(Definition.MAX_TITLE_NO);
        base.Setup();
    }

    protected override int Neighbour(Direction direction) => Cursor + (direction == Direction.Up ? -1 : 1);

    protected override void OnCursorMoved() => imageCursor.MoveCursorTo(buttons[Cursor].Position);

    protected override void Decide()
    {
        if (buttons[Cursor] == buttonMusic)
            GoMusic();
        else
            GoGallery();
    }

    static bool IsNeverDlcPlayed(int story) => !TitleProgress.IsEntered(Utility.GetPasswordTitleNo(story));

    void GoGallery() => Choose(GALLERY);

    void GoMusic()
    {
        if (buttonMusic.IsLocked)
            UiSound.Cancel();
        else
            Choose(MUSIC);
    }

    void Choose(int result)
    {
        if (EndCallback is null)
            return;
        UiSound.Decide();
        SuspendMenuSeq(result);
    }

    /// <summary>Starts the additional story, or offers its chart once the player has got beyond its first section.</summary>
    void DispDlcChart()
    {
        if (!IsEnabled)
            return;

        IsEnabled = false;
        int title = Utility.GetPasswordTitleNo(1);
        if (IsNeverDlcPlayed(1))
            OnSectionChosen(title, section: 1);
        else
            (chart ??= new ChartOpener(this, mode: 1)).Open(title, section: 1, OnSectionChosen);
    }

    void OnSectionChosen(int title, int section)
    {
        if (title <= 0)
        {
            Enable();
            return;
        }

        GlobalData.Instance.SetCurrent(title, section, slot: 0);
        EndCallback?.Invoke(STORY);
    }
}
