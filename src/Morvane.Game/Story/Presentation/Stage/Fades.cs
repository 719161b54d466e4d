namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>The black or white cover over the stage, and the flash.</summary>
public sealed class Fades
{
    /// <summary>The type of an even fade.</summary>
    public const int PLAIN = 1;

    public bool IsFadeBusy => false;

    public void SetBO(int type, int frames) { }

    public void SetWO(int type, int frames) { }

    public void EraseFade(int type, int frames) { }

    public void SetBlackOutMask() { }

    public void SetBlackInMask() { }

    public void Flash(int time, int count, int red, int green, int blue) { }

    public void FadeExec() { }
}
