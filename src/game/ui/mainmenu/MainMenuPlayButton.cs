namespace DariVor.Features.MainMenu;

/// <summary>Makes the button on its node start a race, from either kind of main menu.</summary>
public sealed class MainMenuPlayButton : Component
{
    public void Callback_OnPlayButtonClicked()
    {
        MainMenuScreen.HideRewardBubble();
        GameManager.Instance.PlayFromMenu();
    }

    protected override void OnCreated() => Node.Require<Button>().Clicked += Callback_OnPlayButtonClicked;
}
