using Morvane.Content.Story.Code;
using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story.Screens;

/// <summary>A request to show one of the belongings.</summary>
/// <param name="Belongings">What an answer is for, by its target. Any other answer is for anything, or is the way back.</param>
/// <param name="Again">Where a belonging without an answer leads.</param>
sealed record Request(IReadOnlyList<byte[]> Caption, List<Item> Answers, Dictionary<Label, Token> Belongings, Label Again);
