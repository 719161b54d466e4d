/*
 * Asks a yes-or-no question before the player leaves the story and hands the answer back as an
 * integer. StartGoTop stores the callback and the kind of question, sets the texts and opens the
 * screen; Decide or Cancel then answers. An answer of NO or YES goes through EndMenuSeq, while
 * TO_TITLE is sent with the question still open. The same instance can be started again, because
 * StartGoTop replaces all that the last question set.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.SystemMenu;

/// <summary>The question that the system menu asks before each way of leaving the story. It always starts on No.</summary>
public sealed class GoTopCtrl : MenuScreen
{
    public const string PREFAB_PATH = "Prefabs/Adv/GoTop";

    /// <summary>The answers; Yes to leaving for the title is told at once, since the whole scene then fades.</summary>
    public const int NO = 0, YES = 1, TO_TITLE = -1;

    static readonly Vector2 AnswerSize = new(420, 88);

    readonly Label message = Theme.Text("", 44).At(0, 200);
    readonly Label caption = Theme.Caption("", 20).At(0, 146);
    Question type;
    Action<int>? endCallback;

    public GoTopCtrl()
    {
        var buttonYes = new PlateButton("はい", "YES", AnswerSize).At(0, -84);
        var buttonNo = new PlateButton("いいえ", "NO", AnswerSize).At(0, -192);
        var imageCursor = Theme.Marker().At(-254, 0);
        Add(Theme.Veil());
        Add(new Image(Theme.Panel)
        {
            Size = new Vector2(1120, 600),
            Children =
            [
                message,
                caption,
                Theme.Rule(820).At(0, 112),
                Theme.Text("セーブしていない進行は失われます。", 30).At(0, 58),
                Theme.Note("Unsaved progress will be lost.", 20).At(0, 16),
                buttonYes,
                buttonNo,
                imageCursor,
            ],
        });
        // The order gives each answer its Cursor value: No is index 0 and Yes index 1, matching NO
        // and YES, although Yes stands higher on the screen.
        SetEntries([buttonNo, buttonYes], imageCursor);
    }

    public enum Question { Title, Load, Chart, Extras }

    public static GoTopCtrl Create(Node parent) => parent.App.Templates.Create<GoTopCtrl>(PREFAB_PATH, parent);

    public void StartGoTop(Action<int> answered, Question question)
    {
        (endCallback, type, Cursor) = (answered, question, NO);
        (message.Text, caption.Text) = question switch
        {
            Question.Title => ("タイトル画面に戻りますか？", "RETURN TO THE TITLE?"),
            Question.Load => ("ロード画面を開きますか？", "OPEN THE LOAD SCREEN?"),
            Question.Chart => ("チャートを開きますか？", "OPEN THE CHART?"),
            _ => ("おまけ画面に戻りますか？", "RETURN TO THE EXTRAS?"),
        };
        StartMenuSeq();
    }

    protected override void Decide()
    {
        // Choosing No takes the same path as the cancel key, with its sound and its answer.
        if (Cursor == NO)
        {
            Cancel();
            return;
        }
        // Input is shut off before the answer is sent, so that a second press cannot decide again.
        IsEnabled = false;
        UiSound.Decide();
        // EndMenuSeq is skipped here, so the callback has to take the scene away; for the other
        // questions it runs as the closing ends.
        if (type == Question.Title)
            endCallback?.Invoke(TO_TITLE);
        else
            EndMenuSeq(() => endCallback?.Invoke(YES));
    }

    protected override void Cancel()
    {
        UiSound.Cancel();
        EndMenuSeq(() => endCallback?.Invoke(NO));
    }
}
