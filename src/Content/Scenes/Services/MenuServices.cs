using Homeground.Content.Art.Flags;
using Homeground.Game.Services;
using Homeground.Game.Services.Platform;
using Homeground.Game.Services.StandIns;

namespace Homeground.Content.Scenes.Services;

/// <summary>The services that come and go with the menu: the country lookup and the notifications.</summary>
public static class MenuServices
{
    /// <param name="flag">The picture that shows the player's country.</param>
    public static Node Build(Image flag)
    {
        var centre = Run.Current.Get<INotificationCentre>();
        var services = new Node("Menu services").Having(
            new Locating { Allflages = CountryFlags.All, Allcountriesname = CountryFlags.Names, countryImage = flag },
            new NotificationPermission { Centre = centre },
            new GetNotification { Centre = centre });
        if (centre is not StoredNotifications stored)
            return services;

        var toast = Ui.Toast(Icon.SwordCross, Theme.Lime, "", "").Inactive().Node;

        // The one stretch of the home screen that holds no control.
        toast.Children[0].At(Anchor.BottomLeft, 130, BannerCard.StripHeight + 14);
        return services.With(toast).Having(new NotificationToast
        {
            Notifications = stored,
            Toast = toast,
            Title = toast.Descendant("Title").Get<Label>(),
            Detail = toast.Descendant("Detail").Get<Label>(),
        });
    }
}
