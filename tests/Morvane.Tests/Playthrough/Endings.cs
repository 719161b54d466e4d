namespace Morvane.Tests.Playthrough;

/// <summary>All that the automatic player is told of the story: the choices that turn off the road to its last page.</summary>
static class Endings
{
    public static readonly string[] HighTide = [], Calm = [];

    public static readonly string[] Turnings = [];
}
