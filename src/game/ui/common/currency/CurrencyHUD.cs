/*
 * Sizes the currency bar, shows or hides its two side buttons and switches its widgets' add
 * buttons to suit a layout. Layouts are applied through Show: FollowViews, started on the first
 * frame, calls it or Hide as screens and popups open and close, and the main menu calls it too
 * when it opens. Hide turns off the canvas alone, so the widgets' nodes stay active. Layouts can
 * follow each other faster than their tweens finish, so the old tweens are killed before new ones
 * start.
 */
using DariVor.Features.Leagues;
using DariVor.Features.Shop;

namespace DariVor.Common.Views;

/// <summary>The strip of balances above the menus, which lays itself out for whatever view is on top.</summary>
public sealed partial class CurrencyHUD : SingletonMB<CurrencyHUD>
{
    private const float canvasRectTransformHeightWithoutButtons = 160f;
    private const float canvasRectTransformHeightWithButtons = 290f;
    private const float horizontalLayoutMinScreenWidth = 1300f;
    private const float TopShareOfUnsafeArea = 0.55f;

    public enum Layout
    {
        MainMenu,
        Menu,
        ReturnButton,
        NoButtons,
        Popup,
    }

    public required Canvas canvas { get; init; }

    /// <summary>Scaled up when the bar is shown animated.</summary>
    public required Node layoutTransform { get; init; }
    public required IReadOnlyList<CurrencyHUDWidget> widgets { get; init; }
    public required Button settingsButtonObject { get; init; }
    public required Button noAdsButtonObject { get; init; }
    public Vector2 settingsAndsNoAdsButtonsHorizontalPosition { get; init; } = new(120f, 80f);

    public void Show(Layout layout, bool showCurrencyItemsAddButtons, bool animated)
    {
        canvas.Enabled = true;
        Resize(withButtons: layout is Layout.MainMenu or Layout.ReturnButton);
        SetButtonShown(settingsButtonObject, layout == Layout.MainMenu);
        SetButtonShown(noAdsButtonObject, layout == Layout.MainMenu);
        // Has to come after SetButtonShown, which has just switched the button on; premium players
        // and the Chinese market build must not see it.
        if (layout == Layout.MainMenu)
            noAdsButtonObject.Node.SetActive(!Palvex.IsPremium && !Palvex.IsChineseMarketBuild);

        // Add buttons lead to the shop, so the caller's wish counts only once the shop is
        // unlocked.
        var canAdd = showCurrencyItemsAddButtons && FlowController.Instance.IsFeatureFlowEnabled(Feature.Shop);
        foreach (var widget in widgets)
            widget.SetAddButtonObjectActive(canAdd);

        layoutTransform.KillTweens();
        // The scale is set in both cases, because a reveal killed on the line before may have left
        // the bar at part size.
        layoutTransform.LocalScale = animated ? Vector3.Zero : Vector3.One;
        if (animated)
            layoutTransform.TweenScale(1f, 0.3f).SetEase(Ease.OutSine);
    }

    /// <summary>The balances go on counting out of sight.</summary>
    public void Hide() => canvas.Enabled = false;

    /// <summary>
    /// Affects the widgets' add buttons alone; the settings and no-ads buttons keep their state.
    /// </summary>
    public void SetInteractable(bool value)
    {
        foreach (var widget in widgets)
            widget.AddButton.Interactable = value;
    }

    /// <summary>Where flying icons of a currency should land.</summary>
    public Node? GetIconTransform(CurrencyType type)
    {
        // Once leagues are unlocked, XP icons fly to the leagues widget even if the bar has an XP
        // widget. A currency with no widget logs an error and gives null, so callers must cope
        // with having no target.
        if (type == CurrencyType.XP && LeaguesHelper.IsUnlocked)
            return LeaguesWidgetController.Instance.GetStaticXpIconTransform();
        if (widgets.FirstOrDefault(widget => widget.CurrencyType == type) is { } match)
            return match.IconTransform;
        Log.Error($"CurrencyBarView: No currency item found for currency type {type}");
        return null;
    }

    public void OnSettingsButtonClicked() => UIManager.Instance.OpenPopup<SettingsPopup>();

    protected override void OnCreated()
    {
        base.OnCreated();
        settingsButtonObject.Clicked += OnSettingsButtonClicked;
        noAdsButtonObject.Clicked += OnNoAdsButtonClicked;
    }

    protected override void OnFirstFrame()
    {
        FollowViews(UIManager.Instance);
        if (Screen.Size.X <= horizontalLayoutMinScreenWidth)
            return;
        // On a wide screen the side buttons sit in the bottom corners, so Resize need not make
        // room for them. The right one mirrors the offset: (120, 80) becomes (-120, 80).
        var offset = settingsAndsNoAdsButtonsHorizontalPosition;
        settingsButtonObject.RectNode.Anchor(Alignment.BottomLeft, offset);
        noAdsButtonObject.RectNode.Anchor(Alignment.BottomRight, offset with { X = -offset.X });
    }

    // A button on its way out lets taps through to what it uncovers, and is switched off once it has shrunk.
    private static void SetButtonShown(Button button, bool shown)
    {
        var node = button.Node;
        // Stops a shrink still under way, whose completion would otherwise switch off a button
        // that has just been shown again.
        node.KillTweens();
        node.Require<CanvasGroup>().BlocksRaycasts = shown;
        if (shown)
        {
            node.SetActive(true);
            node.LocalScale = Vector3.One;
            if (node.ActiveInHierarchy)
                node.TweenScale(1f, 0.2f).From(Vector3.Zero).SetEase(Ease.OutSine);
        }
        else if (node.ActiveInHierarchy)
            node.TweenScale(0f, 0.1f).SetEase(Ease.OutSine).OnComplete(() => node.SetActive(false));
        else
            node.SetActive(false);
    }

    private void OnNoAdsButtonClicked()
    {
        NavigationBar.Instance.OpenTab<IAPShopScreen>();
        UIManager.Instance.GetScreen<IAPShopScreen>()?.FocusOnNoAds();
    }

    private void Resize(bool withButtons)
    {
        if (withButtons && Screen.Size.X >= horizontalLayoutMinScreenWidth)
            return;
        // The height lost at top and bottom is known only as a sum, of which 55% is counted as the
        // top's. A screen 2400 high with a safe area of 2300 gives 55, so the bar with buttons
        // becomes 290 - 55 = 235 high.
        var topInset = (Screen.Size.Y - Screen.SafeArea.Height) * TopShareOfUnsafeArea;
        var height = withButtons
            ? canvasRectTransformHeightWithButtons - topInset
            : canvasRectTransformHeightWithoutButtons;
        canvas.Node.KillTweens();
        canvas.RectNode.TweenSizeDelta(canvas.RectNode.SizeDelta with { Y = height }, 0.1f);
    }
}
