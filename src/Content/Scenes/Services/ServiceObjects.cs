/*
 * Assembles the services node at the start of a run: the connection manager, a notification centre
 * if the run lacks one, and the ads where the deployment settings switch them on.
 */
using Homeground.Game.Services;
using Homeground.Game.Services.Platform;
using Homeground.Game.Services.StandIns;

namespace Homeground.Content.Scenes.Services;

/// <summary>The services that last for the whole run. A stand-in takes the place of each that the run was not provided with.</summary>
public static class ServiceObjects
{
    public static Node Build(Run run)
    {
        var services = new Node("Services").Having(new internetManager { nointernetPanel = NoInternetPanel.Template });
        // Given to the run rather than kept here, because MenuServices asks the run for it. It
        // must be in place before the menu is built, and its being a StoredNotifications is what
        // makes the menu add a toast.
        if (run.Find<INotificationCentre>() is null)
            run.Provide<INotificationCentre>(new StoredNotifications(run.Files, run.Clock));
        return DeploymentSettings.Current.Ads ? services.With(AdService(run, DeploymentSettings.Current)) : services;
    }

    private static Ads AdService(Run run, DeploymentSettings settings)
    {
        var node = new Node("Ads");
        // One instance serves both networks. When both are house networks they draw on one
        // rotation of adverts and one upcoming ad, so what one loads the other may show.
        var house = new HouseAds(node);
        return node.Add(new Ads
        {
            Units = settings.AdUnits,
            IsShowTestAds = settings.TestAds,
            PrimaryNetwork = run.Find<IPrimaryAdNetwork>() ?? new HousePrimaryNetwork(run, house),
            SecondNetwork = run.Find<ISecondAdNetwork>() ?? new HouseSecondNetwork(run, house),
            ConsentController = run.Find<IConsentController>() ?? new HouseConsent(),
            Analytics = run.Find<IAnalytics>() ?? new LoggedAnalytics(run.Log),
            RemoteConfig = run.Find<IRemoteConfig>() ?? new SettingsRemoteConfig(settings),
        });
    }
}
