using DariVor.Features.CupRoulette;

namespace DariVor.Features.MainMenu;

/// <summary>Makes the button on its node start a race, from either kind of main menu.</summary>
public sealed class MainMenuPlayButton : Component
{
    public void Callback_OnPlayButtonClicked()
    {
        MainMenuScreen.HideRewardBubble();
        // A record that asks for the neutral menu while the roulette is switched off gets the ordinary start, as the
        // rest of the game reads it.
        if (CupRouletteManager.UseNeutralMainMenu)
            GameManager.Instance.PlayFromNeutralMainMenu();
        else
            GameManager.Instance.GameStartBtn();
    }

    protected override void OnCreated() => Node.Require<Button>().Clicked += Callback_OnPlayButtonClicked;
}
