using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Kit;

/// <summary>What is drawn over what, from the back.</summary>
public enum UILayer
{
    Screens = 0,
    NavigationBar = 20,
    Popups = 40,
    CurrencyBar = 50,
    FlyingCurrency = 60,
    SkipTokenCounter = 75,
    Banner = 80,
    LoadingCover = 90,
    Preload = 100,
    PublisherDialog = 110,

    /// <summary>A notice is read over whatever is open, so it is never under a popup's or a dialog's dimmer.</summary>
    Toasts = 120,
    Advert = 1000,
}

/// <summary>The canvas of the UI manager, to which each subject's installer adds its views.</summary>
public sealed class UIRoot(Scene scene)
{
    private readonly RectNode root = scene.Add(Layer("UI").With(new Canvas(), new UIManager()));

    public Scene Scene => scene;

    /// <summary>Adds a view on the layer for its kind; among equals, the later one is on top.</summary>
    public T Add<T>(T view)
        where T : UIView => Add(view, view is UIPopup ? UILayer.Popups : UILayer.Screens);

    public T Add<T>(T view, UILayer layer)
        where T : UIView
    {
        var canvas = view.Node.Require<Canvas>();
        (canvas.OverrideSorting, canvas.SortOrder) = (true, (int)layer);
        root.With(view.Node.Root);
        return view;
    }

    /// <summary>A part of a view that an earlier installer has added.</summary>
    public T Get<T>()
        where T : Component =>
        root.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is installed yet.");

    /// <summary>Adds a screen-filling root of its own, as a singleton needs.</summary>
    public RectNode AddOverlay(RectNode sheet, UILayer layer) =>
        scene.Add(sheet.With(new Canvas { SortOrder = (int)layer }));
}

public static class ViewBuilding
{
    /// <summary>Makes a layout a screen, popup or panel, and hands the view back.</summary>
    public static T View<T>(this RectNode layout, T view)
        where T : UIView => layout.With(new Canvas(), new CanvasGroup()).Add(view);
}
