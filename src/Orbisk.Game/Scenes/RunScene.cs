/*
 * Assembles the game's long-lived services, from saved data through audio, events, analytics and
 * adverts to the shop. ProjectInstaller then binds the few that are handed out by injection;
 * others are reached through a static Instance.
 */
using Orbisk.GamePlay.Event;
using Orbisk.MainMenuBar;
using Orbisk.UserProfile;
using Orbisk.Vask.Ad;
using Orbisk.Vask.Analytic;
using Orbisk.Vask.UnitTest;

namespace Orbisk;

/// <summary>What lives from launch to quit. Nodes wake in this order, so the stores come first.</summary>
public sealed class RunScene : Scene
{
    public RunScene()
    {
        Add(new ReleaseCheatTool());
        Add(new DBController());
        Add(new DataUserProfileManager());
        Add(new DBUserProfileController());
        Add(new DBMainMenuBarController());
        Add(new QualityAdapter());
        Add(new AudioController());
        Add(new VibrationController());
        Add(new BoosterDataController());
        Add(new SceneController());
        Add(new NetworkChecker());
        Add(new ToastMessage());
        Add(new LifeController());
        Add(new CollectItemController());
        Add(new PopupSetting());
        Add(new DailyLoginController());
        Add(new BattlePassController());
        Add(new JungleChasingController());
        Add(new BalloonFesController());
        Add(new LocalServices());
        Add(new TrackingController());
        Add(new FirebaseAnalyticController());
        Add(new GameAnalyticController());
        // Its advert events report through TrackingController, which stands above it and so wakes
        // first.
        Add(new ApplovinMaxController());
        // Draws on the remote settings of GameAnalyticController and shows adverts through
        // ApplovinMaxController, so both are placed before it.
        Add(new AdsController());
        Add(new DataIAPController());
        Add(new CoverBuyIAP());
        Add(new ShopIAPController(new PopupShopIAP()));
        Add(new PopupNoadsController());
        Add(new PopupNoAdsController());
        Add(new OneSignalController());
        Add(new InAppReviewController());
        Add(new LoginController());
        Add(new BitLabController());
        Add(new MCOfferwallCallback());
        Add(new OfferwallNotificationSystem());
        Add(new GlobalCanvas());
        // Its place at the end does not delay the bindings: an installer runs before any node of
        // the scene wakes.
        Add(new ProjectInstaller());
    }
}

/// <summary>
/// Every class bound here has to be among the nodes of RunScene, or the lookup throws at launch.
/// The shop carries an id because the main menu binds the same class under "Local".
/// </summary>
public sealed class ProjectInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<AudioController>();
        Bind<SceneController>();
        Bind<TrackingController>();
        Bind<AdsController>();
        Bind<PopupNoAdsController>();
        Bind<ShopIAPController>("Global");
    }
}
