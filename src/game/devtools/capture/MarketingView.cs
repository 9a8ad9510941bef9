namespace DariVor.Features.DevTools;

/// <summary>A panel of options for marketing captures, shown in a game phase of its own. Its controls have no behaviour.</summary>
public sealed class MarketingView : View<MarketingView>
{
    public Node? PanelGo { get; set; }
    public Button? BackgroundIsColorBtn { get; set; }
    public Node? BackgroundIsColorWrapper { get; set; }
    public Button? BackgroundIsSkyboxBtn { get; set; }
    public InputField? BackgroundColorInput { get; set; }
    public Toggle? ShowUiToggle { get; set; }
    public Button[] PlayerSkinButtons { get; set; } = [];
    public Button[] BotsSkinButtons { get; set; } = [];
    public Slider? BotsAmountSlider { get; set; }
    public Slider? BotsDensitySlider { get; set; }
    public Label? BotsAmountNum { get; set; }
    public Label? BotsDensityNum { get; set; }

    public override void OnGamePhaseChanged(GamePhase phase)
    {
        if (phase == GamePhase.MARKETING_OPTIONS)
            Show();
        else
            Hide();
    }
}
