using Morvane.Game.Common.Settings;

namespace Morvane.Game.Frontend.Settings;

/// <summary>One setting while it is being edited.</summary>
/// <param name="apply">Makes a new value felt at once, before it is stored.</param>
sealed class Setting(string key, int defaultValue, Action<int>? apply = null)
{
    public int Value
    {
        get;
        set
        {
            field = value;
            apply?.Invoke(value);
        }
    } = PlayerPrefsWrapper.GetInt(key, defaultValue);

    public void Reset() => Value = defaultValue;

    public void Store() => PlayerPrefsWrapper.SetInt(key, Value);
}
