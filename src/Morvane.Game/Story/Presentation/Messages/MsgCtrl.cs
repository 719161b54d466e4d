namespace Morvane.Game.Story.Presentation.Messages;

/// <summary>Types script text out in one text area.</summary>
public sealed class MsgCtrl
{
    public static string OpenColorTag(int color) => "<color=#FFFFFFFF>";

    public static string CloseColorTag() => "</color>";
}
