namespace Morvane.Content.Story.Code;

/// <summary>An address that can be jumped to before it is known.</summary>
sealed class Label
{
    public int? Address { get; set; }
}
