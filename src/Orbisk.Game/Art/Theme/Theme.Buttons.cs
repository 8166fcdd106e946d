namespace Orbisk.Art;

// Every button takes a name that is stable and unique in its screen. None plays a sound by itself.
public static partial class Theme
{
    public static SlabButton Button(
        string name,
        string text,
        Hue? hue = null,
        float width = 440,
        float height = 150,
        string? icon = null
    ) => new(name, text, hue ?? Hue.Green, width, height, icon);

    /// <summary>A price in coins, after an optional word.</summary>
    public static SlabButton PriceButton(
        string name,
        long coins,
        string? text = null,
        float width = 440,
        float height = 150
    ) => Button(name, text is null ? $"{coins}" : $"{text}  {coins}", Hue.Green, width, height, icon: "coin");

    /// <summary>Something to be had for watching an advert.</summary>
    public static SlabButton AdButton(string name, string text, float width = 440, float height = 150) =>
        Button(name, text, Hue.Blue, width, height, icon: "play-ad");

    public static SlabButton IconButton(string name, string icon, Hue? hue = null, float size = 124) =>
        new(name, "", hue ?? Hue.Blue, size, size + 10, icon);

    public static SlabButton CloseButton() => IconButton("close", "close", Hue.Red, 112);

    /// <summary>An unseen button over its whole parent, for "tap to continue".</summary>
    public static Button TapArea(string name) => new Button(name, 0, 0) { IsFlat = true }.Stretch();
}
