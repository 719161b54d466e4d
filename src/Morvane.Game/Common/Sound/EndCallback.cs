namespace Morvane.Game.Common.Sound;

/// <summary>A callback that runs once, when the first sound started after it was set has ended.</summary>
sealed class EndCallback
{
    enum CallbackStatus { IDLE, STANDBY, PLAYING }

    CallbackStatus status;

    public Action? Callback
    {
        get;
        set => (field, status) = (value, value is null ? CallbackStatus.IDLE : CallbackStatus.STANDBY);
    }

    public void SoundStarted()
    {
        if (status == CallbackStatus.STANDBY)
            status = CallbackStatus.PLAYING;
    }

    public void Step(bool isPlaying)
    {
        if (status != CallbackStatus.PLAYING || isPlaying)
            return;

        var due = Callback;
        Callback = null;
        due?.Invoke();
    }
}
