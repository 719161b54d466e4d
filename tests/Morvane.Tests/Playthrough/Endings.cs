namespace Morvane.Tests.Playthrough;

/// <summary>All that the automatic player is told of the story: the choices that end it before its last page.</summary>
static class Endings
{
    /// <summary>Accepts one of the other endings, which both offer to go back instead.</summary>
    const string Accept = "ここで物語を終える";

    public const string DeclineAfterStory = "またの機会にする";

    /// <summary>Never taken unless they are asked for.</summary>
    public static readonly string[] Final = [Accept, DeclineAfterStory];

    public static readonly string[] HighTide = ["ドアを開ける", Accept], Calm = ["受け取る", Accept];
}
