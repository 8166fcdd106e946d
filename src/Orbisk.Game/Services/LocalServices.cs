/*
 * Registers one implementation for each service interface in the scene's container, from which
 * nodes such as the offerwall and push controllers inject them by interface.
 */
using Orbisk.Vask.Ad;
using Orbisk.Vask.Ad.Consent;
using Orbisk.Vask.Analytic;

namespace Orbisk;

/// <summary>Binds a local stand-in behind each outside service. A real service takes the place of one line here.</summary>
public sealed class LocalServices : Installer
{
    protected override void InstallBindings()
    {
        // The scene must already be set when the bindings are installed, since its container is
        // used without a null check.
        var services = Scene!.Container;
        services.Bind<IAnalyticsService>(Add(new LocalAnalytics()));
        services.Bind<ISecondAnalyticsService>(new LocalSecondAnalytics());
        services.Bind<IAttributionService>(new LocalAttribution());
        services.Bind<IAdNetwork>(Add(new LocalAdNetwork()));
        services.Bind<IConsentService>(Add(new LocalConsentService()));
        services.Bind<IAppStore>(Add(new LocalAppStore()));
        services.Bind<IPushService>(Add(new LocalPushService()));
        services.Bind<ISurveyWall>(Add(new LocalSurveyWall()));
        // Adding the wall as a node matters as much as binding it: its Start schedules the check
        // for unreported rewards.
        services.Bind<IWebOfferwall>(Add(new LocalWebOfferwall()));
        services.Bind<IReviewService>(new LocalReviewService());
    }
}
