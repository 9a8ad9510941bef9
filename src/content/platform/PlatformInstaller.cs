/*
 * Adds to a scene the main installer, which gets the connectivity gate as a template, then the
 * advert card, the banner and the three publisher dialogs.
 */
namespace DariVor.Content.Platform;

public static class PlatformInstaller
{
    private static readonly Template<ConnectivityGate> Gate = new(() =>
        new Node("Connectivity gate").Add(new ConnectivityGate())
    );

    public static void Install(Scene scene)
    {
        scene.AddManager(new MainInstaller { NewPlaneModeControllerView = Gate });
        scene.Add(AdvertViews.Card());
        scene.Add(AdvertViews.Banner());
        scene.Add(PublisherDialogs.Privacy());
        scene.Add(PublisherDialogs.Rating());
        scene.Add(PublisherDialogs.Purchase());
    }
}
