namespace Morvane.Content.Pipeline;

/// <summary>Turns one kind of source into files of the built content.</summary>
public interface IStep
{
    /// <summary>Lists every file this step stands for. It runs at each build, so slow work belongs in the jobs.</summary>
    IEnumerable<Job> Plan(BuildContext context);
}
