namespace Orbisk;

/// <summary>The avatar, the coins, the lives and the settings button. There is no stack of states: the last call wins.</summary>
public sealed class HeaderBar : Widget, ISingleton
{
    private readonly SettingButton btnSetting;

    public HeaderBar()
        : base(Canvas.Width, 200)
    {
        this.AtEdge(Edge.Top, 0, -110);
        AvatarMenu = Add(new AvatarMenu()).At(-432, 0);
        UiCoinPanelMenu = Add(new UiCoinPanelMenu()).At(-180, 0);
        LifeView = Add(new LifeView()).At(180, 0);
        btnSetting = Add(new SettingButton()).At(442, -4);
    }

    public AvatarMenu AvatarMenu { get; }
    public UiCoinPanelMenu UiCoinPanelMenu { get; }
    public LifeView LifeView { get; }

    /// <summary>
    /// Set by a screen that keeps the counters in view and has its own way out where the cog is. While it holds, no
    /// late call brings the cog or the plus buttons back.
    /// </summary>
    public bool ShowsCountersOnly
    {
        get;
        set
        {
            field = value;
            ShowHeaderBar(true, true, true, true, true);
            EnablePlusButtons(true, true);
        }
    }

    public void Init()
    {
        ShowsCountersOnly = false;
        UiCoinPanelMenu.Init();
        AvatarMenu.UpdateUserUI(null);
        AvatarMenu.ShowSliderExpBarUI(null);
    }

    /// <param name="isShowHorizontalLayout">Changes nothing: each part keeps its own place whatever else shows.</param>
    public void ShowHeaderBar(
        bool isShowUserInfo,
        bool isShowCoin,
        bool isShowHeart,
        bool isShowSetting,
        bool isShowHorizontalLayout
    ) =>
        (AvatarMenu.Active, UiCoinPanelMenu.Active, LifeView.Active, btnSetting.Active) = (
            isShowUserInfo,
            isShowCoin,
            isShowHeart,
            isShowSetting && !ShowsCountersOnly
        );

    public void ShowHeader()
    {
        Log.Info("ShowHeader");
        ShowHeaderBar(true, true, true, true, true);
    }

    public void HideHeader()
    {
        Log.Info("HideHeader");
        ShowHeaderBar(false, false, false, false, false);
    }

    public void EnableSetting(bool enable) => btnSetting.Active = enable && !ShowsCountersOnly;

    public void EnablePlusButtons(bool enablePlusCoin, bool enablePlusHeart)
    {
        UiCoinPanelMenu.SetPlusLifeActive(enablePlusCoin && !ShowsCountersOnly);
        LifeView.SetPlusLifeActive(enablePlusHeart && !ShowsCountersOnly);
    }
}
