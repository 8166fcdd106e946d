namespace Orbisk.Art;

/// <summary>What draws over what, and so what takes a press first.</summary>
public static class Layers
{
    public const int World = 0;

    /// <summary>What is drawn onto the level: the hole's badge, hints and the boosters' overlays.</summary>
    public const int OverWorld = 2;

    /// <summary>The level's intro. It is under the HUD, which takes its goals, and under the joystick, since play begins as it leaves.</summary>
    public const int Intro = 8;
    public const int Joystick = 10;

    /// <summary>The level's HUD, the home screen's tabs.</summary>
    public const int Screen = 20;
    public const int MenuBar = 30;

    /// <summary>Popups that are placed in a scene, the live events' screens among them.</summary>
    public const int MenuPopup = 50;

    /// <summary>Popups made by <see cref="Gameplay.UI.PopupController"/>.</summary>
    public const int Popup = 60;
    public const int Shop = 70;

    /// <summary>The cover behind a grant's display.</summary>
    public const int Rewards = 80;

    /// <summary>Over the popups: one that has no use for the header slides it out.</summary>
    public const int Header = 82;
    public const int FlyingRewards = 84;

    /// <summary>The pages that the header's own buttons open.</summary>
    public const int OverHeader = 86;
    public const int Tutorial = 90;
    public const int Banner = 100;
    public const int PurchaseCover = 105;

    /// <summary>Full-screen adverts, the store's sheet and other pages of outside services.</summary>
    public const int Service = 110;
    public const int Transition = 120;
    public const int Toast = 130;
    public const int Offline = 140;
}
