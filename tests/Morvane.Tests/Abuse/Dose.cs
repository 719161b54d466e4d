namespace Morvane.Tests.Abuse;

/// <summary>How much abuse a run deals out: a little unless the environment asks for more.</summary>
public static class Dose
{
    public static int Seed => Read("MORVANE_ABUSE_SEED", 1);

    /// <summary>Frames of random input, shared out among the places where it starts.</summary>
    public static int Frames => Read("MORVANE_ABUSE_FRAMES", 60_000);

    public static int Kills => Read("MORVANE_ABUSE_KILLS", 3);

    public static int Scripts => Read("MORVANE_ABUSE_SCRIPTS", 150);

    static int Read(string variable, int usual) =>
        Environment.GetEnvironmentVariable(variable) is { } text ? int.Parse(text) : usual;
}
