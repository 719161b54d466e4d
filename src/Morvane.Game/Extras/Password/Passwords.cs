/*
 * Holds twenty passwords and their titles in two arrays matched by index; PassListCtrl shows the
 * first sixteen.
 */
using System.Collections.Immutable;

namespace Morvane.Game.Extras.Password;

/// <summary>The passwords and their titles, row for row.</summary>
public static class Passwords
{
    /// <summary>
    /// Must equal the number of titles written out in Data2, or the rows after them would slip.
    /// </summary>
    const int Titled = 16;

    public static readonly ImmutableArray<string> Data =
    [
        "TIDE", "HINT", "CREW", "MATE", "VIEW", "DAWN", "REEL", "TUNE", "HELM", "FILE",
        "MINT", "NOTE", "ROLL", "GULL", "KNOT", "BELL", "REEF", "MAST", "LAMP", "QUAY",
    ];

    /// <summary>
    /// Has to stand below Data, because static fields are initialised in the order of the text.
    /// </summary>
    public static readonly ImmutableArray<string> Data2 =
    [
        "パスワードとは", "パスワードのヒント", "人物紹介①", "人物紹介②", "ギャラリー①", "ギャラリー②", "ムービー", "ミュージック",
        "ボイス（Tavrin）", "ボイス（Dravel）", "ボイス（Pirra）", "スタッフコメント", "スタッフロール",
        "サブストーリー①", "サブストーリー②", "サブストーリー③",
        .. Data.Skip(Titled).Select(code => code + "です"),
    ];
}
