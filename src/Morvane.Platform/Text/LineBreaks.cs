namespace Morvane.Platform.Text;

/// <summary>Where a line may wrap: between Japanese characters and after spaces, but not beside clinging punctuation.</summary>
static class LineBreaks
{
    const string NeverStartsALine = " 、。，．・：；？！ー…‥）」』】〉》〕ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)";
    const string NeverEndsALine = "（「『【〈《〔(";

    public static bool IsAllowed(int before, int after) =>
        !IsIn(NeverStartsALine, after) && !IsIn(NeverEndsALine, before) && !(IsInWord(before) && IsInWord(after));

    static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    static bool IsInWord(int codePoint) => codePoint is > ' ' and < 0x2000;
}
