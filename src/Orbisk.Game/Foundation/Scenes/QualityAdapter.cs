namespace Orbisk;

/// <summary>Picks the quality level from the machine's memory.</summary>
public sealed class QualityAdapter : Node
{
    /// <summary>Gigabytes at or below which the low level is used.</summary>
    public float ramThreshold = 4;
    public int lowQualityIndex = 1;
    public int highQualityIndex = 0;

    protected override void CustomAwake()
    {
        float memory = Runtime.Current.Host.Device.Info.MemoryMb / 1024f;
        bool isLow = memory <= ramThreshold;
        Log.Info($"Detected RAM: {memory:F2}GB, switching to {(isLow ? "Low" : "High")} Quality");
        Runtime.Current.QualityLevel = isLow ? lowQualityIndex : highQualityIndex;
    }
}
