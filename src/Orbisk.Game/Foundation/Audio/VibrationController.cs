namespace Orbisk;

public enum VibrationType
{
    Small = 0,
    Medium = 1,
    Big = 2,
    VerySmall = 3,
    Bigbang = 4,
}

/// <summary>Haptic feedback, on a device that has it and while the player's switch is on.</summary>
public sealed class VibrationController : Node, ISingleton
{
    public void Vibrate(VibrationType type)
    {
        var device = Runtime.Current.Host.Device;
        if (!DBController.Instance.SETTING_DATAS.vibra || !device.CanVibrate)
            return;
        int[] pattern = type switch
        {
            VibrationType.Small => [0, 50],
            VibrationType.Medium => [0, 100],
            VibrationType.Big => [0, 50, 50, 50],
            VibrationType.VerySmall => [0, 36],
            VibrationType.Bigbang => [0, 200],
            _ => [],
        };
        if (pattern.Length > 0)
            device.Vibrate(pattern);
        Log.Info($"Vibrate: {type}");
    }

    /// <summary>Sets nothing: the player's switch is read at every vibration.</summary>
    public void SetVibrate(bool isOn) { }

    public async Step DoubleVibrate(VibrationType type)
    {
        Vibrate(type);
        await Delay(500);
        Vibrate(type);
    }
}
