/*
 * Steers the extras from the opening fade to the change of scene. Update moves the status from
 * NONE, through LOAD if there is content to fetch, to PREPARED, INIT and IDLE, where the menu
 * starts. From then on callbacks lead: SelectMode receives the menu's result and opens a list, and
 * the list's end resumes the menu. ExitScene sets FIN and covers the screen before the next scene
 * is loaded.
 */
using Morvane.Game.Common;
using Morvane.Game.Common.Downloads;
using Morvane.Game.Common.Overlays;
using Morvane.Game.Common.Screen;
using Morvane.Game.Common.Sound;
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Gallery;
using Morvane.Game.Extras.Menu;
using Morvane.Game.Extras.Music;
using Morvane.Game.Extras.Screens;
using Morvane.Game.Story.Engine.Records;
using Morvane.Platform.Tree;

namespace Morvane.Game.Extras;

/// <summary>The extras scene: its menu takes turns with the gallery and the music room, and leads back to the title.</summary>
public sealed class PassScene : Canvas
{
    const float FadeSeconds = 0.4f, IndicatorDelay = 0.1f;

    readonly Node backdrop;
    readonly PassMenuCtrl menuCtrl;
    FadeScriptOverlay fade = null!;
    /// <summary>
    /// Both lists are null until first chosen and are then kept, so that a later visit resumes the
    /// same list instead of building it again.
    /// </summary>
    GalleryListCtrl? galleryListCtrl;
    MusicListCtrl? musicListCtrl;
    PassStatus status;

    internal PassScene()
    {
        backdrop = Add(new Node { Children = [ExtrasLook.Picture("Bg/office_night"), Theme.Veil(0.42f)] });
        menuCtrl = PassMenuCtrl.Create(this);
        ScreenAdapter.Attach<CanvasScalerAdjust>(this);
    }

    /// <summary>
    /// LOAD has no step in Update; only the callback of the loading window leads out of it.
    /// </summary>
    enum PassStatus { NONE, PREPARED, LOAD, INIT, IDLE, FIN }

    static SoundSystemManager Sound => SoundSystemManager.instance;

    // Before the first section has been completed there is nothing here that a download could change.
    static bool IsToLoad => TitleProgress.HighestChapter(title: 1) > 0;

    // No password opens a voice list, a movie or a gallery without its notice.
    public static bool IsPassNoVoice(int passNo) => false;

    public static bool IsPassNoMovie(int passNo) => false;

    public static bool IsPassNoNoNotice(int passNo) => false;

    /// <summary>
    /// Fetches the fade that Update and StartGame use, and stops it so that it does not run before
    /// the data is ready.
    /// </summary>
    protected override void OnStart()
    {
        LoadingView.Instance.Visible = false;
        fade = FadeScriptOverlay.Show();
        fade.StopFade();
        Letterbox.AddToScene();
    }

    /// <summary>
    /// The checks follow one another without else, so with nothing to load a single call gets from
    /// NONE to INIT.
    /// </summary>
    protected override void Update()
    {
        if (status == PassStatus.NONE)
            DataCheck();
        if (status == PassStatus.PREPARED)
            DataPrepared();
        // The menu waits for the fade to clear, and the overlay stops catching the pointer at the
        // same moment so that clicks reach the plates.
        if (status == PassStatus.INIT && fade.IsClear)
        {
            (status, fade.raycastTarget) = (PassStatus.IDLE, false);
            menuCtrl.StartMenu(SelectMode);
        }
        Sound.Update();
    }

    // The gallery is opaque, and needs the time and the memory for its own pictures.
    protected override void LateUpdate() => backdrop.Active = galleryListCtrl is not { Alpha: 1 };

    /// <summary>
    /// The status becomes LOAD before the window is shown, so even a callback that came at once
    /// would have the last word. What the callback is given is ignored.
    /// </summary>
    void DataCheck()
    {
        status = IsToLoad ? PassStatus.LOAD : PassStatus.PREPARED;
        if (status == PassStatus.LOAD)
            LoadingWindow.Show(ContentAddress.LIST_NAME, _ => status = PassStatus.PREPARED);
    }

    void DataPrepared() => StartGame();

    void StartGame()
    {
        (status, fade.fadeTime) = (PassStatus.INIT, FadeSeconds);
        fade.StartFade();
    }

    /// <summary>
    /// Takes the result the menu reports. The guarded cases must stand before the plain ones of the
    /// same number, or an existing list would never be resumed. Any other number, such as that of a
    /// cancelled menu, leads to the title.
    /// </summary>
    void SelectMode(int mode)
    {
        switch (mode)
        {
            case PassMenuCtrl.GALLERY when galleryListCtrl is not null:
                galleryListCtrl.Resume(GetContentsListEndAction());
                break;
            case PassMenuCtrl.GALLERY:
                // The indicator is asked for with a delay of 0.1 seconds and StartList hides it,
                // so a list that is ready sooner need not make it flash.
                LoadingView.Instance.VisibleLater(IndicatorDelay);
                GalleryListCtrl.Create(this, GetGalleryItems(), GalleryListType.NORMAL,
                    list => StartList(galleryListCtrl = list));
                break;
            case PassMenuCtrl.MUSIC when musicListCtrl is not null:
                musicListCtrl.Resume(GetContentsListEndAction());
                break;
            case PassMenuCtrl.MUSIC:
                LoadingView.Instance.VisibleLater(IndicatorDelay);
                MusicListCtrl.Create(this, GetMusicItems(), MusicListType.NORMAL, list => StartList(musicListCtrl = list));
                break;
            case PassMenuCtrl.STORY:
                // The title and section to play are already in GlobalData, put there by the menu
                // before it reported STORY.
                GlobalData.Instance.CurrentDataNo = 0;
                ExitScene(toStory: true);
                break;
            default:
                GlobalData.Instance.SelectedTitleNo = -1;
                ExitScene(toStory: false);
                break;
        }
    }

    static IReadOnlyList<GalleryItem> GetGalleryItems() => GalleryItems.Data;

    static IReadOnlyList<MusicItem> GetMusicItems() => MusicItems.Data;

    void StartList(GridScreen list)
    {
        LoadingView.Instance.Visible = false;
        list.StartMenu(GetContentsListEndAction());
    }

    /// <summary>
    /// The list's result is dropped: however it ends, the menu comes back.
    /// </summary>
    Action<int> GetContentsListEndAction() => _ => ResumeMenu();

    void ResumeMenu() => menuCtrl.Resume();

    void ExitScene(bool toStory)
    {
        status = PassStatus.FIN;
        // On the way to the title its own music, if already playing, is left to run on; on the way
        // to the story the music is faded out in any case.
        if (toStory || Sound.PlayingBgmNo != Definition.TOP_BGM_NO)
            Sound.FadeOutBGM(Definition.SCENE_MUSIC_FADE_FRAMES);
        // The scene is loaded from the callback of the cover, not straight away, so the change is
        // hidden behind the fade.
        fade.Cover(toStory ? GoAdvScene : GoTopScene);
    }

    void GoAdvScene() => LoadingView.LoadScene(SceneName.ADV);

    void GoTopScene() => LoadingView.LoadScene(SceneName.TOP);
}
