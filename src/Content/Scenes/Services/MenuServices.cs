using Homeground.Content.Art.Flags;
using Homeground.Content.Scenes.Shell.Menu;
using Homeground.Game.Services;
using Homeground.Game.Services.Platform;
using Homeground.Game.Services.StandIns;

namespace Homeground.Content.Scenes.Services;

/// <summary>The services that come and go with the menu: the country lookup and the notifications.</summary>
public static class MenuServices
{
    private const float ToastLeft = 130;
    private const float ToastGap = 14;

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

        // The one stretch of the home screen that holds no control, between the rail and the play tiles, which a narrow
        // screen brings closer together.
        var card = toast.Children[0].At(Anchor.BottomLeft, ToastLeft, BannerCard.StripHeight + 14);
        var width = card.Box!.Size.X;
        card.Having(new EveryFrame(() =>
        {
            var room = (toast.Box?.Size.X ?? Display.Reference.X) - ToastLeft - HomeScreen.PlayColumnInset - HomeTiles.Width - ToastGap;
            card.Box.Size = card.Box.Size with { X = MathF.Min(width, room) };
        }));
        return services.With(toast).Having(new NotificationToast
        {
            Notifications = stored,
            Toast = toast,
            Title = toast.Descendant("Title").Get<Label>(),
            Detail = toast.Descendant("Detail").Get<Label>(),
        });
    }
}
