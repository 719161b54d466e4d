namespace Morvane.Game.Story.Presentation.Portraits;

/// <summary>The three portrait slots, and the picture on the research page.</summary>
public sealed class PortraitHost
{
    public bool IsAnyBusy => false;

    public void DrawCH(int number, int slot, int type) { }

    public void EraseCH(int slot, int type) { }

    public void SetEXP(int slot, int number) { }

    public void Anim(int mode, int number, int slot) { }

    public void AnimExec(int slot) { }

    public void DrawCHSub(int number) { }

    public void EraseCHSub() { }

    public void SetCHOffsetXBase(float first, float second, float third) { }
}
